/*
 * Checks what the renderer sends to the GPU and how labels fit their room. The drawing tests run a
 * real Renderer on a TestStage against CountingGpu, which draws nothing but records textures and
 * upload widths. The label tests need no renderer, as they read a label's measured size and its
 * cut. Sizes are in canvas units, which equal pixels at 1280 by 720.
 */
using SkiaSharp;

namespace Tivoran.Engine.Tests;

public class DrawingTests
{
    private static readonly TextStyle Style = new(Font.Display, 40, SKColors.White) { Outline = SKColors.Black };

    private readonly TestStage test = new();
    private readonly CountingGpu gpu = new();

    [Fact]
    public void ArtIsPaintedOnceAtTheWindowsSizeAndGoesWithItsScene()
    {
        var renderer = new Renderer(gpu);
        var label = test.Scene.Add(new Label("1234567890", Style));
        test.Scene.Add(new Sprite("coin", 400));
        renderer.Draw(test.Stage, new Viewport(1280, 720));
        // Clearing the list leaves just the uploads of the next draw to be checked. The digits 9,
        // 0, 8 and 1 were all in the first text, so the new one should need no painting.
        gpu.Uploads.Clear();
        label.Text = "9081";
        renderer.Draw(test.Stage, new Viewport(1280, 720));
        Assert.Empty(gpu.Uploads);

        renderer.Draw(test.Stage, new Viewport(2560, 1440));
        // The window is twice the canvas, so the coin of 400 units has to be painted anew at 800
        // pixels; 8 more are allowed for a margin.
        Assert.InRange(gpu.Uploads.Max(), 800, 808);
        test.Stage.Load("second");
        test.Frames(1);
        renderer.Draw(test.Stage, new Viewport(2560, 1440));
        Assert.Equal(1, gpu.Textures); // The emptied page for small art.
        renderer.Dispose();
        Assert.Equal(0, gpu.Textures);
    }

    [Fact]
    public void RubbingUploadsOnlyWhatWasRubbed()
    {
        using var renderer = new Renderer(gpu);
        var foil = test.Scene.Add(new ErasablePicture(new Art(600, 400, canvas => canvas.Clear(SKColors.Gray))));
        renderer.Draw(test.Stage, new Viewport(1280, 720));
        // A stroke of 20 that reaches 10 beyond both ends spans 40 pixels, far less than the 600
        // of the whole picture. The last upload is the one measured, as the first draw uploads the
        // foil in full.
        foil.Erase(Vector2.Zero, new Vector2(20, 0), 10);
        renderer.Draw(test.Stage, new Viewport(1280, 720));
        Assert.InRange(gpu.Uploads[^1], 40, 60);
    }

    [Fact]
    public void APainterThatThrowsLeavesTheNextSceneDrawable()
    {
        using var renderer = new Renderer(gpu);
        test.Scene.Add(new Sprite(new Art(10, 10, _ => throw new InvalidOperationException())));
        test.Scene.Add(new Label("1", Style));
        // The painter's own exception arrives wrapped in an AggregateException. The scene is then
        // replaced, and the same renderer has to draw the new one.
        Assert.Throws<AggregateException>(() => renderer.Draw(test.Stage, new Viewport(1280, 720)));

        test.Stage.Load("second");
        test.Frames(1);
        test.Scene.Add(new Label("1", Style));
        renderer.Draw(test.Stage, new Viewport(1280, 720));
        Assert.NotEmpty(gpu.Uploads);
    }

    [Fact]
    public void TextIsKernedWrapsAndShrinksToFit()
    {
        // Kerning draws A and V together, so the pair is narrower than the two letters measured
        // apart.
        Assert.True(Size("AV").X < Size("A").X + Size("V").X);
        Assert.InRange(new Label("999,999,999,999,999", Style, 150).TextSize.X, 120, 150);
        // The width limit forces line breaks and the height limit forces shrinking; a height above
        // 50 is there to tell several lines from one.
        var wrapped = new Label("one two three four five six", Style, 200) { Wraps = true, MaxHeight = 90 }.TextSize;
        Assert.True(wrapped is { X: <= 200, Y: > 50 and <= 90 }, $"{wrapped}");

        static Vector2 Size(string text) => new Label(text, Style).TextSize;
    }

    [Fact]
    public void TextShrinksNoFurtherThanTheFloorWhereANameIsCutButANumberIsNot()
    {
        // Twenty wide letters in 200 units leave 10 for each, too little even at the floor, so the
        // name stops shrinking there and is cut.
        var name = new Label(new string('W', 20), Style, 200);
        Assert.True(name is { ShownSize: Label.Floor, IsCut: true, TextSize.X: <= 200 }, $"{name.ShownSize} {name.TextSize}");
        // The floor has to hold under a scaled parent too; the tolerance takes up rounding.
        var scaled = test.Scene.Add(new Node { Unit = 1.5f }).Add(new Label(new string('W', 30), Style, 200));
        Assert.Equal(Label.Floor, scaled.ShownSize, 0.01f);

        // A cut number would read as another amount, so this one goes below the floor and keeps
        // all its digits.
        var amount = new Label("1,000,000,000,000,000", Style, 100);
        Assert.True(amount is { ShownSize: < Label.Floor, IsCut: false, TextSize.X: <= 100 }, $"{amount.ShownSize} {amount.TextSize}");
        Assert.False(new Label("999,999,999,999,999", Style, 150).IsCut);
        // Text that is small by its own style stays at 10, even where its room is too narrow.
        var small = new Label("tiny words", Style with { Size = 10 }, 20);
        Assert.Equal(10, small.ShownSize);

        // Here the height is what runs out: ten words wrapped at 200 need more lines than 20 units
        // can hold.
        var story = new Label("one two three four five six seven eight nine ten", Style, 200) { Wraps = true, MaxHeight = 20 };
        Assert.True(story is { IsCut: true, TextSize.Y: <= 20 }, $"{story.TextSize}");
        // Cutting the long second line must not lose the first: a height above 30 shows that both
        // are there.
        var lines = new Label("short\n" + new string('W', 30), Style, 200);
        Assert.True(lines is { IsCut: true, TextSize.Y: > 30 }, $"{lines.TextSize}");
    }

    [Fact]
    public void AnUnknownPictureFailsAtOnceAndBadBytesAreNoPicture()
    {
        Assert.Throws<ArgumentException>(() => new Sprite("no-such-picture", 10));
        Assert.Null(Pictures.Decode([1, 2, 3], 10, 10));
    }

    /// <summary>
    /// Ids are the count after each creation, so one can come back after a deletion; that does no
    /// harm here, as nothing looks a texture up by id.
    /// </summary>
    private sealed class CountingGpu : IGpu
    {
        public int Textures { get; private set; }

        /// <summary>Their widths.</summary>
        public List<int> Uploads { get; } = [];

        public uint CreateTexture(int width, int height) => (uint)++Textures;

        public void Upload(uint texture, int x, int y, SKBitmap pixels) => Uploads.Add(pixels.Width);

        public void DeleteTexture(uint texture) => Textures--;

        public void Clip(SKRectI area)
        {
        }

        public void DrawQuad(uint texture, Vector2 corner, Vector2 across, Vector2 down, SKRect uv, Vector4 colour)
        {
        }
    }
}
