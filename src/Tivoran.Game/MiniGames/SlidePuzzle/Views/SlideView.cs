/*
 * Lays out the play screen and passes clicks out through the two actions it is given; it holds no
 * game state. The controller calls Lay once a picture is ready and Show when moves or time change.
 * It reaches Board, Sizes and Reward directly to slide tiles, enable the buttons and fill in the
 * reward.
 */
using Tivoran.Game.MiniGames.SlidePuzzle.Rules;

namespace Tivoran.Game.MiniGames.SlidePuzzle;

/// <summary>The board, with the whole picture and the reward on its left and the clock and the sizes on its right.</summary>
internal sealed class SlideView : Node
{
    private const float SideX = 478;
    private const float PreviewSide = 250;

    private readonly Sprite preview;
    private readonly Plate time;
    private readonly Plate moves;
    private readonly (int Size, GlossButton Button)[] sizes;

    public SlideView(Theme theme, Action<int> clickedTile, Action<int> clickedSize)
    {
        Y = -33;
        Add(new Sprite(KitArt.Panel(BoardView.Side + 32, BoardView.Side + 32, theme.Dark)));
        Board = Add(new BoardView(clickedTile));

        var left = Add(new Sprite(KitArt.Panel(290, 420, theme)), -SideX, 0);
        left.Add(new Label("PICTURE", Styles.Caption(18)), 0, 184);
        // Empty until the first Lay; a later deal leaves the earlier picture up until its own is
        // ready.
        preview = left.Add(new Sprite(), 0, 38);
        Reward = left.Add(new Readout("REWARD", PreviewSide, gold: true, height: 86), 0, -147);

        var right = Add(new Sprite(KitArt.Panel(290, 420, theme)), SideX, 0);
        right.Add(new Sprite(Pictures.Shadowed("jigsaw-puzzle-piece", 110)), 0, 134);
        time = right.Add(new Plate("stopwatch", "", 236), 4, 36);
        moves = right.Add(new Plate("white-up-pointing-backhand-index", "", 236), 4, -26);
        right.Add(new Label("NEW BOARD", Styles.Caption(18)), 0, -96);
        // A common parent for the size buttons, so that one Enabled setting governs both.
        Sizes = right.Add(new Node(), 0, -152);
        sizes = [AddSize(3, -65), AddSize(4, 65)];

        (int, GlossButton) AddSize(int size, float x) =>
            (size, Sizes.Add(new GlossButton($"{size}x{size}", 120, 68, Palette.Blue, () => clickedSize(size), 32), x, 0));
    }

    public BoardView Board { get; }

    public Node Sizes { get; }

    public Readout Reward { get; }

    /// <param name="picture">Gives the picture at a size.</param>
    public void Lay(SlideBoard board, Func<float, Art> picture)
    {
        // Asks for the picture at 250 here and at 588 for the board, so each gets art of its own
        // size.
        preview.Art = picture(PreviewSide);
        Board.Lay(board, picture(BoardView.Side));
        foreach (var (size, button) in sizes)
        {
            button.Colour = size == board.Size ? Palette.Gold : Palette.Blue;
        }
    }

    public void Show(SlideRecord game)
    {
        time.Show(game.TimeText);
        moves.Show($"Moves {game.Moves}");
    }
}
