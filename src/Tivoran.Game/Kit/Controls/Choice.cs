namespace Tivoran.Game.Kit;

/// <summary>What a dialog's button does with what the dialog offers. The dialog colours it by that.</summary>
public enum Choice
{
    /// <summary>Yes, OK, buy, play again: on with what is offered.</summary>
    GoAhead,

    /// <summary>No, cancel, later, leave: away from it. It closes the dialog or leaves the screen.</summary>
    BackOut,
}
