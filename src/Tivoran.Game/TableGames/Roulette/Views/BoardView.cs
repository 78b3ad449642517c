/*
 * Shows the board and turns pointer positions into bet spaces. A press is reported through Pressed
 * and changes nothing here; the owner answers by calling ShowStack with the new value. Update
 * follows the pointer and relights the spaces under it, while LightWinner uses a sprite of its own
 * that hovering does not touch. After a spin, CollectChips sends the stacks off and ClearResult
 * puts out the winner.
 */
using Tivoran.Game.TableGames.Roulette.Rules;

namespace Tivoran.Game.TableGames.Roulette.Views;

/// <summary>The betting layout with its lights and chip stacks.</summary>
public sealed class BoardView : Control
{
    private const float ChipSize = 42;

    private static readonly Vector2 WinningPosition = new(-494, 328);
    private static readonly Vector2 LosingPosition = new(180, 330);

    private readonly Dictionary<BetSpace, Sprite> lights;
    /// <summary>
    /// Only spaces that have received a stack since the last CollectChips are in here.
    /// </summary>
    private readonly Dictionary<BetSpace, ChipStack> stacks = [];
    private readonly Node stackLayer;
    private readonly Sprite aim;
    private readonly Sprite winningNumber;
    private readonly StackToolTip toolTip;
    /// <summary>
    /// Where the pointer was at the last Update, in local units; null while it is off the board.
    /// </summary>
    private Vector2? pointer;

    public BoardView()
    {
        (Name, Size) = ("Board", BoardArt.Board.Size);
        Add(new Sprite(BoardArt.Board));
        // Spaces on the lines get no light, so a bet on one shows through the lights of its
        // numbers and the aim.
        lights = BetLayout.Spaces.Where(space => space.Caption is not null).ToDictionary(
            space => space, space => Add(new Sprite(BoardArt.Light(space)) { Visible = false }, BoardArt.ToBoard(space.Centre)));
        winningNumber = Add(new Sprite { Visible = false });
        winningNumber.Add(new Sprite(Pictures.Shadowed("white-medium-star", 34)), 0, 34);
        aim = Add(new Sprite(KitArt.Ball(16, Palette.Gold, Palette.PaleGold)) { Visible = false });
        // Added ahead of the tool tip, so stacks created later still come before it in the tree.
        stackLayer = Add(new Node());
        toolTip = Add(new StackToolTip());
    }

    public Action<BetSpace>? Pressed { get; set; }

    /// <summary>
    /// In canvas units, for callers that work outside this control.
    /// </summary>
    public Vector2 PointOf(BetSpace space) => ToCanvas(BoardArt.ToBoard(space.Centre));

    public void ShowStack(BetSpace space, long value)
    {
        if (!stacks.TryGetValue(space, out var stack))
        {
            stacks[space] = stack = stackLayer.Add(new ChipStack(RouletteChips.All, ChipSize), BoardArt.ToBoard(space.Centre));
        }

        stack.SetValue(value);
        // Update looks for a stack only when the pointer moves, so a chip placed under a resting
        // pointer has to set the target here.
        toolTip.Target = IsHovered ? stack : toolTip.Target;
    }

    /// <summary>The stacks part with their spaces at once, so no later chip can land on one that is sliding away.</summary>
    public void CollectChips(int result)
    {
        foreach (var (space, stack) in stacks)
        {
            stack.Collect(space.WinningNumbers.Contains(result) ? WinningPosition : LosingPosition);
        }

        stacks.Clear();
    }

    public void LightWinner(int number)
    {
        // Straight throws for a number that is not on the layout.
        var space = BetLayout.Straight(number);
        (winningNumber.Art, winningNumber.Position) = (BoardArt.Light(space), BoardArt.ToBoard(space.Centre));
        winningNumber.Visible = true;
        // Dropping the sign of the sine gives six pulses for each unit of t, starting and ending
        // at no shine.
        winningNumber.Animate(3, t => winningNumber.Shine = MathF.Abs(MathF.Sin(t * MathF.PI * 6)));
        winningNumber.Pop(1.6f, 0.7f);
    }

    public void ClearResult() => (winningNumber.Visible, toolTip.Target) = (false, null);

    protected override void OnPress(Vector2 point)
    {
        if (BetLayout.At(BoardArt.ToCells(point)) is { } space)
        {
            Pressed?.Invoke(space);
        }
    }

    protected override void Update(float seconds)
    {
        // The scene is read only while hovered, when the control is sure to be in one.
        Vector2? now = IsHovered ? ToLocal(Scene!.Stage.Input.Pointer) : null;
        if (now != pointer)
        {
            pointer = now;
            Light(now is { } point ? BetLayout.At(BoardArt.ToCells(point)) : null);
        }
    }

    private void Light(BetSpace? hovered)
    {
        foreach (var (space, light) in lights)
        {
            // Besides the hovered space itself, the tile of each number it covers lights up: the
            // split of 1 and 2 lights both tiles, a dozen its own box and twelve tiles. With
            // nothing hovered both tests fail and all lights go out.
            light.Visible = space == hovered || (space.WinningNumbers is [var number] && hovered?.WinningNumbers.Contains(number) == true);
        }

        // Marks the middle of a space that has no printed box of its own.
        aim.Visible = hovered is { Caption: null };
        if (hovered is not null)
        {
            aim.Position = BoardArt.ToBoard(hovered.Centre);
            toolTip.Target = stacks.GetValueOrDefault(hovered);
        }
    }
}
