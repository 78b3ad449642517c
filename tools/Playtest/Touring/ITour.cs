namespace Tivoran.Playtest.Touring;

/// <summary>A game family's part of the tour.</summary>
public interface ITour
{
    IEnumerable<TourStop> Stops { get; }
}
