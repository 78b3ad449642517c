/*
 * Runs the room where three reels of dishes spin before the balls are released and three alike
 * multiply a win. The constructor makes a plaque per prize and three reel windows. BeforeRelease
 * shuffles pictures for show, then sets the reels to the result the rules already hold and calls
 * ShowRoom to light the matching plaque.
 */
namespace Tivoran.Game.Keno;

public sealed class Room11Mgr : CardRoomMgr
{
    private const string SpinSound = "Scratch_scratch";

    private static readonly RoomData Room = new(11, "SUSHI KENO", SushiBar.Look)
    {
        Event = "Keno-Sushi",
        CountUp = CountUpPace.Slow,
    };

    /// <summary>
    /// The order matters: the rules name a dish by its index here, both in SushiRules.Prizes and in
    /// Reels.
    /// </summary>
    private static readonly string[] Dishes =
        ["bento-box", "fried-shrimp", "rice-cracker", "sushi", "dango", "oden", "dumpling",
            "steaming-bowl", "rice-ball", "fish-cake-with-swirl-design"];

    private static readonly string[] Praise =
        ["Great..!", "Great..!", "Awesome..!", "Good job..!", "Excellent..!", "Good..!", "Nice.!", "Amazing.!", "Beautiful.!", "fantastic.!"];

    private readonly SushiRules rules;
    private readonly Jitter flicker = new();
    private readonly Sprite[] reels;
    private readonly Plaque[] prizes;

    public Room11Mgr(SushiRules rules)
        : base(Room, rules, new PopTray())
    {
        this.rules = rules;
        prizes = [.. SushiRules.Prizes.Select(prize => new Plaque([Dishes[prize.Sushi]], $"x{prize.Multiplier}"))];
        var windows = Enumerable.Range(0, 3).Select(_ => new Sprite(KitArt.Gloss(54, 56, 0xFFF4E7CF, 12))).ToList();
        // The windows go into the strip while the sprites inside them are kept, as these are what
        // the spin changes.
        reels = [.. windows.Select(window => window.Add(new Sprite(Random.Pick(Dishes), 46), 0, 2))];
        View.Strip.Fill("THREE ALIKE", "multiply a win:", [.. prizes, .. windows]);
    }

    protected override void ShowRoom()
    {
        base.ShowRoom();
        foreach (var (plaque, prize) in prizes.Zip(SushiRules.Prizes))
        {
            // A null Prize matches no plaque, so they are all dark without three alike.
            plaque.IsLit = prize == rules.Prize;
        }
    }

    protected override IEnumerable<Wait> BeforeRelease()
    {
        yield return Wait.Seconds(0.2);
        JSAudioManager.PlaySoundEffect(SpinSound, loop: true);
        // Fourteen frames of 0.05 seconds make a spin of about 0.7 seconds.
        for (var frame = 0; frame < 14; frame++)
        {
            foreach (var reel in reels)
            {
                (reel.Art, reel.Y) = (Pictures.Art(flicker.Pick(Dishes), 46), 8);
                // The move lasts as long as the wait below, so a picture finishes its travel just
                // as the next one replaces it.
                reel.MoveTo(new Vector2(0, -4), 0.05f, Ease.Linear);
            }

            yield return Wait.Seconds(0.05);
        }

        // The sound was started as a loop and would play on without this call.
        JSAudioManager.StopSoundEffect(SpinSound);
        foreach (var (reel, dish) in reels.Zip(rules.Reels))
        {
            reel.Art = Pictures.Art(Dishes[dish], 46);
            reel.MoveTo(new Vector2(0, 2), 0.2f, Ease.OutBack);
        }

        if (rules.Prize is not null && Random.Range(0, 10) <= 6)
        {
            View.Say(Random.Pick(Praise));
        }

        // The plaque is lit only now, after the reels have their final pictures, so that it does
        // not give the result away during the spin.
        ShowRoom();
        yield return Wait.Seconds(0.2);
    }
}
