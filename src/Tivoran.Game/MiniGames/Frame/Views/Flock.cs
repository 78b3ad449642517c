namespace Tivoran.Game.MiniGames;

/// <summary>Keeps one node for each thing in a list that the rules move, shorten, and extend at its end.</summary>
internal sealed class Flock<T>(Func<Node> create, Func<T, Vector2> place) : Node
    where T : class
{
    private readonly List<T> shown = [];

    /// <summary>Call it in the physics step.</summary>
    public void Follow(IReadOnlyList<T> things)
    {
        for (var i = 0; i < Math.Max(shown.Count, things.Count); i++)
        {
            if (i == shown.Count)
            {
                shown.Add(things[i]);
                Add(create(), place(things[i]));
            }
            else if (i < things.Count && shown[i] == things[i])
            {
                Children[i].StepTo(place(things[i]));
            }
            else
            {
                shown.RemoveAt(i);
                Children[i--].Remove();
            }
        }
    }
}
