/*
 * Sends pointer gestures, wheel turns and typing through the stage's router and checks which
 * controls respond. Each test builds its controls in the open scene of a TestStage. Buttons append
 * their names to one shared string, so a single comparison shows which were clicked, in what
 * order, and that no others were.
 */
using SkiaSharp;

namespace Tivoran.Engine.Tests;

public class InputTests
{
    private readonly TestStage test = new();
    private string clicked = "";

    [Fact]
    public void AClickGoesThroughTransformsToTheTopmostLiveControlOfTheTopScene()
    {
        // The button's 50 units are doubled and turned upwards, which puts its centre at (100,
        // 100). It reaches 20 to each side instead of 10, so a click at 115 hits only if the scale
        // counts.
        var holder = test.Scene.Add(new Node { Unit = 2, Rotation = 90 }, 100, 0);
        holder.Add(Button("under"), 50, 0);
        var over = holder.Add(Button("over"), 50, 0);
        test.Click(100, 115);
        over.Enabled = false;
        test.Click(100, 115);
        over.Visible = false;
        test.Click(100, 115);
        // Released far from where it was pressed, this gives no click; nor does the last click, as
        // the empty scene on top covers the buttons.
        test.Drag(new Vector2(100, 115), new Vector2(300, 0));
        test.Stage.LoadAdditive("page");
        test.Frames(1);
        test.Click(100, 115);
        Assert.Equal("over under ", clicked);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndHidesWhatItClips()
    {
        var list = test.Scene.Add(new ScrollList(200, 200) { ContentHeight = 500 });
        list.Content.Add(Button("near"), 0, -100);
        list.Content.Add(Button("far"), 0, -400);
        // The far button lies at 100 - 400 = -300, below the list's lower edge at -100, so it must
        // not be hit.
        test.Click(0, -300);
        test.Drag(Vector2.Zero, new Vector2(0, 40));
        Assert.Equal(("", 40), (clicked, list.Offset));

        // The offset stops at 500 - 200 = 300, which brings the far button to 100 - 400 + 300 = 0,
        // under the next click.
        test.Input.Wheel(-20);
        test.Frames(60);
        test.Click(0, 0);
        Assert.Equal(("far ", 300), (clicked, list.Offset));
    }

    [Fact]
    public void ASwipeOrTheWheelTurnsPagesWithoutClickingAndOnlyWhereThereAreOthers()
    {
        var turns = new List<int>();
        var swipe = test.Scene.Add(new PageSwipe(400, 200) { HasPages = true, Turned = turns.Add });
        swipe.Add(Button("tile"), 100, 0);
        test.Drag(new Vector2(100, 0), new Vector2(-100, 10));
        test.Drag(new Vector2(-100, 0), new Vector2(100, -10));
        // Neither this drag nor the next turns a page: 40 units are too few, and 70 across with
        // 160 up is mostly vertical.
        test.Drag(new Vector2(100, 0), new Vector2(60, 0));
        test.Drag(new Vector2(0, -80), new Vector2(70, 80));
        test.Input.Move(new Vector2(100, 0));
        // Parts of a notch add up: -1 turns forward, 0.6 twice makes 1.2 and turns back, and -0.5
        // is not enough for another turn.
        Array.ForEach([-1, 0.6f, 0.6f, -0.5f], test.Input.Wheel);
        Assert.Equal(("", "1 -1 1 -1"), (clicked, string.Join(" ", turns)));

        swipe.HasPages = false;
        test.Drag(new Vector2(100, 0), new Vector2(109, 6));
        Assert.Equal(("tile ", 4), (clicked, turns.Count));
    }

    [Fact]
    public void AFieldTakesTypingOnlyWhileItHasTheFocusAndDeletesWholeLetters()
    {
        var field = test.Scene.Add(new TextField("name", 200, 40, new TextStyle(Font.Body, 20, SKColors.White)) { MaxLength = 4 });
        test.Input.Type("x");
        test.Click(0, 0);
        // The emoji takes two chars, so the field is full at four and refuses the "!"; Backspace
        // then has to remove both halves at once.
        Array.ForEach(["Z", "ö", "😀", "!"], test.Input.Type);
        test.Input.KeyDown(Key.Backspace);
        Assert.Equal("Zö", field.Text);
    }

    /// <summary>
    /// At 1440 high the scale is 2, so the canvas takes 2560 of 3000 pixels and leaves bars of 220.
    /// Pixel (220, 0) is thus its top left corner, with the origin in the centre and y upwards.
    /// </summary>
    [Fact]
    public void ThePointerFollowsTheLetterbox() => Assert.Equal(new Vector2(-640, 360), new Viewport(3000, 1440).ToCanvas(new Vector2(220, 0)));

    private Button Button(string name) => new(name, 20, 20, () => clicked += $"{name} ");
}
