/*
 * Moves credits, level points and animal points between a room's round and the player, and updates
 * the matching views. A round calls TakeStake, then Pay for each settled draw, then ShowLevelUp;
 * Open comes before all of them and Close after the last payment. A level gained with the stake is
 * only noted at first, and its bonus is paid when it is announced or when the room closes.
 */
namespace Tivoran.Game.Keno;

/// <summary>What a room does to the player's account: credits, level, zoo, and the bank and zoo pages.</summary>
internal sealed class RoomAccount
{
    private readonly GameScene scene;
    private readonly RoomData room;
    private readonly RoomView view;
    private readonly CommonMgr player;
    /// <summary>
    /// Wins gathered towards the current animal. They live only here, so each visit starts again
    /// from 0.
    /// </summary>
    private long animalPoints;
    /// <summary>
    /// Set when a level is gained and cleared by TakeLevelUp, so that the bonus is paid once.
    /// </summary>
    private bool owesLevelUp;

    public RoomAccount(GameScene scene, RoomData room, RoomView view)
    {
        (this.scene, this.room, this.view, player) = (scene, room, view, scene.Common);
        view.Bank.Clicked = ClickedBank;
        view.ZooButton.Clicked = AnimalPannelShow;
    }

    public void Open()
    {
        view.Level.Show(player);
        SetMyLevel(0);
        DrawAnimal();
        scene.Analytics.LogEvent(room.Event, $"{player.KenoTotalPlay[room.Number - 1]}", Money.Format(player.Credits));
    }

    /// <summary>
    /// Called on each update of the room. The button handlers only ask for data; the pages are
    /// loaded here when the player's flags say so.
    /// </summary>
    public void PollPages()
    {
        if (player.ShowBankPannel.Take())
        {
            scene.Stage.LoadAdditive(SceneNames.Bank);
        }

        if (player.reflash_GetAnimal.Take())
        {
            scene.Stage.LoadAdditive(SceneNames.Zoo);
        }

        if (player.reflash_GetAnimal_Room.Take())
        {
            ShowAnimal(0);
        }
    }

    /// <summary>
    /// The round passes level points taken from one chip, not from the whole stake.
    /// </summary>
    public void TakeStake(long stake, long levelPoints)
    {
        scene.AddCredits(-stake);
        view.Header.Credits.Show(player.Credits);
        SetMyLevel(levelPoints);
    }

    public void Pay(long win, int hits)
    {
        if (room.RecordsBestWin)
        {
            player.RecordWin(win, hits);
        }

        Credit(win);
        Hunt(win);
    }

    /// <summary>Announces and pays a level that was reached, if one was.</summary>
    public void ShowLevelUp()
    {
        if (TakeLevelUp() is { } bonus)
        {
            // Adding 0 points redraws the level bar, which was left filled. The flag is already
            // cleared, so a further level found here would be owed anew.
            SetMyLevel(0);
            // The level counts from 0, so a LEVEL_MY of 4 is announced as level 5.
            view.Banner.Show($"LEVEL {player.LEVEL_MY + 1}", $"BONUS {bonus}", "white-medium-star", seconds: 3.28f);
            Credit(bonus);
        }
    }

    /// <summary>The level has been posted already, so leaving before its panel must not cost the bonus.</summary>
    public void Close() => player.Credits += TakeLevelUp() ?? 0;

    /// <summary>
    /// Null means that no level is owed; ShowLevelUp or Close, whichever comes first, gets the
    /// bonus.
    /// </summary>
    private int? TakeLevelUp()
    {
        var bonus = owesLevelUp ? Levels.Bonus(player.LEVEL_MY) : (int?)null;
        owesLevelUp = false;
        return bonus;
    }

    private void Credit(long amount)
    {
        scene.AddCredits(amount);
        view.Header.Credits.CountTo(player.Credits);
    }

    private void SetMyLevel(long points)
    {
        if (Levels.Gain(player, points))
        {
            owesLevelUp = true;
            view.Level.Fill();
        }
        else
        {
            view.Level.Show(player);
        }

        scene.Data.Save_TZ_MyLevel();
    }

    private void Hunt(long win)
    {
        var target = player.AnimalCollectIndex;
        if (player.AnimalItem[target] >= Animal.MostCaught)
        {
            return;
        }

        // This also stores the new total, which the next check reads.
        ShowAnimal(animalPoints + win);
        // With 450 points gathered for an animal of 500, a win of 120 makes 570 and catches it;
        // the 70 left over are dropped, as the next animal starts from 0.
        if (animalPoints >= Animal.All[target].Points)
        {
            scene.Data.Save_TZ_Animal(target);
            player.AnimalItem[target]++;
            view.Zoo.Celebrate(view.ZooButton);
            DrawAnimal();
        }
    }

    private void DrawAnimal()
    {
        player.AnimalCollectIndex = scene.Random.Range(0, Animal.All.Count);
        ShowAnimal(0);
    }

    private void ShowAnimal(long points) => view.Zoo.Show(Animal.All[player.AnimalCollectIndex], animalPoints = points);

    private void ClickedBank()
    {
        if (room.BankTag is { } tag)
        {
            scene.Analytics.LogEvent("Bank Open", player.USER_NAME, tag);
        }

        GameScene.Sound("ButtonClick");
        if (scene.StaysOnline())
        {
            scene.AskBehindMark(scene.Data.Get_TZ_BankCash());
        }
    }

    private void AnimalPannelShow()
    {
        scene.Analytics.LogEvent("Zoo Open", player.USER_NAME, room.ZooTag);
        GameScene.Sound("ButtonClick");
        scene.AskBehindMark(scene.Data.Get_TZ_Animal());
    }
}
