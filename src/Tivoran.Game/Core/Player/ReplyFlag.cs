namespace Tivoran.Game.Core;

/// <summary>News for the open scene, which looks for it every frame. Raised twice, it is still taken once.</summary>
public sealed class ReplyFlag
{
    private bool raised;

    public void Raise() => raised = true;

    public bool Take()
    {
        var was = raised;
        raised = false;
        return was;
    }
}
