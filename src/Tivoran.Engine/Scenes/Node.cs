namespace Tivoran.Engine;

/// <summary>A place in a scene's tree. Positions are local to the parent, y is up, and angles are degrees counter-clockwise.</summary>
public class Node
{
    private readonly List<Node> children = [];
    private List<Tween>? tweens;
    private Vector2 position;
    private Vector2 drawnPosition;
    private Pose? glideFrom;
    private long visitedPass;

    /// <summary>What scripted play finds the node by.</summary>
    public string? Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public Scene? Scene => this as Scene ?? Parent?.Scene;

    public Vector2 Position
    {
        get => position;
        set => (position, glideFrom) = (value, null);
    }

    public float X { get => position.X; set => Position = position with { X = value }; }

    public float Y { get => position.Y; set => Position = position with { Y = value }; }

    public float Rotation { get; set; }

    /// <summary>For motion: it stretches what is already painted. To be crisp at another size, size the art or set <see cref="Unit"/>.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The length, in the parent's units, of one unit of this subtree. Art is painted to match.</summary>
    public float Unit { get; set; } = 1;

    /// <summary>The length on the canvas of one unit of this node.</summary>
    public float UnitOnCanvas => Unit * (Parent?.UnitOnCanvas ?? 1);

    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of the whole subtree.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    public bool Visible { get; set; } = true;

    /// <summary>A disabled node and all under it ignore the pointer, but still cover what lies behind.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The box around the origin that is hit by the pointer and that clips.</summary>
    public Vector2 Size { get; set; }

    public bool Clips { get; set; }

    /// <summary>Keeps the subtree moving while the game is paused.</summary>
    public bool IgnoresTimeScale { get; set; }

    public bool IsEnabled => Enabled && Parent?.IsEnabled != false;

    public bool IsShown => Visible && Parent?.IsShown != false;

    public bool IsTweening => tweens is { Count: > 0 };

    /// <summary>Whether the pointer stops here.</summary>
    public virtual bool TakesPointer => false;

    private Matrix3x2 ToParent => Transform(new Pose(position, Rotation));

    private Matrix3x2 ToCanvasMatrix => Parent is null ? ToParent : ToParent * Parent.ToCanvasMatrix;

    public T Add<T>(T child)
        where T : Node
    {
        child.Remove();
        child.Parent = this;
        children.Add(child);
        return child;
    }

    public T Add<T>(T child, float x, float y)
        where T : Node => Add(child, new Vector2(x, y));

    public T Add<T>(T child, Vector2 at)
        where T : Node
    {
        child.Position = child.drawnPosition = at;
        return Add(child);
    }

    public void Remove()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void Clear()
    {
        children.ForEach(child => child.Parent = null);
        children.Clear();
    }

    public void BringToFront() => Parent?.Add(this);

    public void SetScale(float scale) => Scale = new Vector2(scale);

    /// <summary>Moves the node in a physics step; the frames until the next step draw it on its way there.</summary>
    public void StepTo(Vector2 target, float? rotation = null)
    {
        glideFrom = new Pose(position, Rotation);
        position = target;
        Rotation = rotation ?? Rotation;
    }

    public Vector2 ToCanvas(Vector2 local = default) => Vector2.Transform(local, ToCanvasMatrix);

    public Vector2 ToLocal(Vector2 canvas) =>
        Matrix3x2.Invert(ToCanvasMatrix, out var inverse) ? Vector2.Transform(canvas, inverse) : new Vector2(float.MaxValue);

    /// <summary>This node and all under it, back to front.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants()).Prepend(this);

    public virtual bool Contains(Vector2 local) => MathF.Abs(local.X) <= Size.X / 2 && MathF.Abs(local.Y) <= Size.Y / 2;

    /// <summary>Drops the running tweens where they stand, without their completions.</summary>
    public void StopTweens()
    {
        tweens?.ForEach(tween => tween.Cancel());
        tweens?.Clear();
    }

    internal Tween Start(Tween tween)
    {
        tweens ??= [];
        if (tween.Channel is not null && tweens.Find(other => Equals(other.Channel, tween.Channel)) is { } replaced)
        {
            replaced.Cancel();
            tweens.Remove(replaced);
        }

        tweens.Add(tween);
        return tween;
    }

    internal Node? HitTest(Vector2 inParent)
    {
        if (!Visible || !Matrix3x2.Invert(ToParent, out var inverse))
        {
            return null;
        }

        var local = Vector2.Transform(inParent, inverse);
        if (Clips && !Contains(local))
        {
            return null;
        }

        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(local) is { } hit)
            {
                return hit;
            }
        }

        return TakesPointer && Contains(local) ? this : null;
    }

    internal void Tick(long pass, float seconds, bool physics)
    {
        visitedPass = pass;
        if (physics)
        {
            glideFrom = null;
            FixedUpdate(seconds);
        }
        else
        {
            seconds = IgnoresTimeScale ? Stage.FrameSeconds : seconds;
            AdvanceTweens(pass, seconds);
            Update(seconds);
        }

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.visitedPass != pass)
            {
                child.Tick(pass, seconds, physics);
                if (i >= children.Count || children[i] != child)
                {
                    i = -1; // The list changed under us; the pass number keeps anyone from going twice.
                }
            }
        }
    }

    internal void Render(DrawContext context)
    {
        if (!Visible || Alpha <= 0)
        {
            return;
        }

        var pose = new Pose(position, Rotation);
        if (glideFrom is { } from)
        {
            pose = new Pose(Vector2.Lerp(from.At, position, context.StepProgress), float.Lerp(from.Angle, Rotation, context.StepProgress));
        }

        var outer = context.Enter(this, Transform(pose), moved: pose.At != drawnPosition);
        drawnPosition = pose.At;
        Draw(context);
        foreach (var child in children)
        {
            child.Render(context);
        }

        context.Leave(outer);
    }

    /// <summary>Every frame, hidden or not. Must not allocate while nothing happens.</summary>
    protected virtual void Update(float seconds)
    {
    }

    /// <summary>Every physics step, hidden or not.</summary>
    protected virtual void FixedUpdate(float seconds)
    {
    }

    /// <summary>Draws the node itself, under its children.</summary>
    protected virtual void Draw(DrawContext context)
    {
    }

    private Matrix3x2 Transform(Pose pose)
    {
        var matrix = Matrix3x2.CreateScale(Scale * Unit);
        if (pose.Angle != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Angle));
        }

        matrix.Translation = pose.At;
        return matrix;
    }

    private void AdvanceTweens(long pass, float seconds)
    {
        for (var i = 0; i < tweens?.Count; i++)
        {
            var tween = tweens[i];
            if (tween.Advance(pass, seconds))
            {
                tweens.Remove(tween);
                tween.Complete();
                i = -1; // A completion may start and stop others.
            }
        }
    }

    private readonly record struct Pose(Vector2 At, float Angle);
}
