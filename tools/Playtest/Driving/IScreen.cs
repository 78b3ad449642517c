namespace Tivoran.Playtest.Driving;

/// <summary>Watches a scripted player. Without one the same script runs headless.</summary>
public interface IScreen
{
    /// <summary>Runs the work of a frame or of an input event, so that it can be timed and drawn.</summary>
    void Watch(Stage stage, Action work, bool isFrame);

    void Shot(Stage stage, string? step);
}
