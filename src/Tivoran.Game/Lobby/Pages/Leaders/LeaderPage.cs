namespace Tivoran.Game.Lobby;

/// <summary>A leader board. However many places it has, only the rows in view exist, and they are reused as it scrolls.</summary>
public abstract class LeaderPage : Page
{
    protected const float HeadingY = 248;

    private const float ListHeight = 10 * LeaderRow.Pitch;

    private readonly ScrollList list;
    private readonly LeaderRow[] rows;
    private readonly int places;

    protected LeaderPage(string title, string picture, int places, Func<LeaderRow> makeRow)
        : base(title, LeaderRow.Width + 60, 630, theme: new Theme(Palette.Indigo))
    {
        HideSceneBelow();
        this.places = places;
        Body.Add(new Sprite(Pictures.Shadowed(picture, 84)) { Rotation = 14 }, -LeaderRow.Width / 2, 304);
        AddHeading("RANK", (LeaderRow.RankWidth - LeaderRow.Width) / 2);
        AddHeading("NAME", LeaderRow.NameInset - (LeaderRow.Width / 2), Align.Left);
        list = Body.Add(new ScrollList(LeaderRow.Width + 28, ListHeight) { Name = title, ContentHeight = places * LeaderRow.Pitch }, 0, -38);
        rows = [.. Enumerable.Range(0, (int)(ListHeight / LeaderRow.Pitch) + 3).Select(_ => list.Content.Add(makeRow()))];
        FillView();

        // Added last, so it runs after the list has moved and the fastest scroll shows no gap.
        Add(new EachFrame(FillView));
    }

    protected void AddHeading(string text, float x, Align align = Align.Centre) =>
        Body.Add(new Label(text, Styles.Gold(21), align: align), x, HeadingY - 4);

    private void FillView()
    {
        var first = Math.Clamp((int)(list.Offset / LeaderRow.Pitch) - 1, 0, places - rows.Length);
        for (var place = first; place < first + rows.Length; place++)
        {
            rows[place % rows.Length].MoveToPlace(place);
        }
    }

    private sealed class EachFrame(Action work) : Node
    {
        protected override void Update(float seconds) => work();
    }
}
