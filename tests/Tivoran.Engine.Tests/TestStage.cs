/*
 * Lets tests drive a stage by hand: the constructor loads a scene and updates once, so that Scene
 * has a top to return, Frames runs further updates, and gestures go straight to the router without
 * a frame between their steps.
 */
namespace Tivoran.Engine.Tests;

/// <summary>A stage with one empty scene open.</summary>
internal sealed class TestStage
{
    public TestStage()
    {
        Stage = new Stage(_ => new EmptyScene());
        Stage.Load("first");
        Stage.Update();
    }

    public Stage Stage { get; }

    public Scene Scene => Stage.Top!;

    public InputRouter Input => Stage.Input;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Stage.Update();
        }
    }

    public void Click(float x, float y) => Drag(new Vector2(x, y), new Vector2(x, y));

    public void Drag(Vector2 from, Vector2 to)
    {
        Input.Move(from);
        Input.Press();
        Input.Move(to);
        Input.Release();
    }

    private sealed class EmptyScene : Scene;
}
