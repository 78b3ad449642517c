/*
 * Checks that the message of a failed start fits the notice that shows it, and that only the
 * notice's OK ends it. Meet provokes a real StartupException on a data folder in a temporary
 * directory. Open puts a message in a FailureNotice on a bare Stage, runs it for a second's worth
 * of frames, and returns the stage with the list that the notice's callback adds to. xunit builds
 * a new instance for each case, so each has its own directory, deleted by Dispose.
 */
using Tivoran.Desktop;
using Tivoran.Game.Kit;

namespace Tivoran.Game.Tests.Core;

public sealed class FailureNoticeTests : IDisposable
{
    private readonly DirectoryInfo temporary = Directory.CreateTempSubdirectory("tivoran-");
    private readonly DirectoryInfo folder;

    /// <summary>As deep as the data folder of a player with a long name, and a path that has no spaces to break at.</summary>
    public FailureNoticeTests() => folder = temporary.CreateSubdirectory(Path.Combine("alexandra-konstantinopoulou", ".local", "share", "Tivoran"));

    public void Dispose() => temporary.Delete(recursive: true);

    [Theory]
    [InlineData("already running")]
    [InlineData("cannot be written")]
    [InlineData("damaged account key")]
    public void TheWordsOfEachFailureAreShownWholeAndLegible(string failure)
    {
        // The text comes from the exception itself, so a failure that is reworded is measured in
        // its new words.
        var message = Assert.Throws<StartupException>(() => Meet(failure)).Message;
        var (stage, _) = Open(message);
        var label = ((FailureNotice)stage.Top!).Message;
        Assert.Equal(message, label.Text);
        Assert.False(label.IsCut);
        // The window shows the canvas at 0.625: 19 pixels high.
        Assert.True(label.ShownSize >= 30, $"{label.ShownSize}");
    }

    [Theory]
    [InlineData("OK", true)]
    [InlineData("Enter", true)]
    [InlineData("Escape", true)]
    [InlineData("a click beside OK", false)]
    public void OnlyTheOkOrItsKeysEndIt(string answer, bool ends)
    {
        var (stage, answers) = Open("The game keeps failing and has closed; your credits are saved.");
        var ok = stage.Top!.Descendants().OfType<Control>().Single(control => control.Name == "OK").ToCanvas();
        switch (answer)
        {
            case "OK" or "a click beside OK":
                // The second point lies 120 canvas units off the OK's own point, so the same press
                // and release must leave the answers empty.
                stage.Input.Move(answer == "OK" ? ok : ok + new Vector2(0, 120));
                stage.Input.Press();
                stage.Input.Release();
                break;
            default:
                stage.Input.KeyDown(Enum.Parse<Key>(answer));
                break;
        }

        Assert.Equal(ends ? 1 : 0, answers.Count);
    }

    private static (Stage Stage, List<string> Answers) Open(string message)
    {
        var answers = new List<string>();
        // A lookup by name through this delegate throws, so the notice has to open without one.
        var stage = new Stage(name => throw new ArgumentException(name));
        stage.LoadAdditive(new FailureNotice(message, () => answers.Add("done")));
        for (var frame = 0; frame < Stage.FramesPerSecond; frame++)
        {
            stage.Update();
        }

        return (stage, answers);
    }

    private void Meet(string failure)
    {
        switch (failure)
        {
            case "already running":
                using (new DataFolder(folder.FullName))
                {
                    // The constructor throws while the first folder is still held; unwinding then
                    // disposes the first, so the directory can be deleted afterwards.
                    using var second = new DataFolder(folder.FullName);
                }

                break;
            case "cannot be written":
                // A plain file stands where a parent directory is needed, which stops even root,
                // as a missing permission would not.
                File.WriteAllText(Path.Combine(folder.FullName, "file"), "");
                using (new DataFolder(Path.Combine(folder.FullName, "file", "Tivoran")))
                {
                }

                break;
            default:
                File.WriteAllText(Path.Combine(folder.FullName, "device-id"), "0123456789");
                using (var data = new DataFolder(folder.FullName))
                {
                    data.ReadDeviceId();
                }

                break;
        }
    }
}
