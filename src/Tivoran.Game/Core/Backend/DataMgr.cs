using Tivoran.Protocol;
using Form = System.Collections.Generic.List<System.Collections.Generic.KeyValuePair<string, string>>;

namespace Tivoran.Game.Core;

/// <summary>
/// The backend's client, one operation per endpoint. Calling one queues it. Writes need nothing more; for a read, the
/// scene awaits the <see cref="Request"/>, and its reply flag is raised only if that scene is still there.
/// </summary>
public sealed class DataMgr
{
    private const int ProbeFrames = 2 * Stage.FramesPerSecond;
    private const string DeviceField = "device_uid";

    /// <summary>The writes that count something each time they arrive: each is kept on disk until it is over.</summary>
    private static readonly HashSet<string> CountedWrites = [Endpoints.SaveBuyItem, Endpoints.SaveAnimal];

    private readonly CommonMgr player;
    private readonly GameServices services;
    private readonly RequestQueue queue;
    private readonly AccountReader read;
    private readonly KeptWrites kept;
    private int framesUnreachable;
    private int framesBehind;
    private KeptWrite? lastPurchase;
    private bool owedToNewAccount;

    public DataMgr(CommonMgr player, GameServices services)
    {
        (this.player, this.services) = (player, services);
        queue = new RequestQueue(services);
        read = new AccountReader(player);
        kept = new KeptWrites(services.Outbox, CountedWrites, services.Log);
    }

    public static DataMgr instance => GameRun.Current.Data;

    /// <summary>Whether the backend answered when it was last asked. <see cref="Probe"/> asks afresh.</summary>
    public bool IsReachable => queue.IsReachable;

    public bool IsIdle => queue.IsIdle;

    /// <summary>The sign-in: announces the device, sends any balance still owed, and loads the account.</summary>
    public Request MakeDeviceId()
    {
        Array.Clear(player.AnimalItem);
        queue.Add(new Request(Endpoints.MakeDeviceId, Retry.Never) { Form = Fields(("user_name", player.USER_NAME)), Read = _ => OweToNewAccount() });
        return Get_TZ_Point();
    }

    public Request Get_TZ_SystemInfo() => Get(Endpoints.GetSystemInfo, read.DispGetTZSystemInfo);

    /// <summary>Posts the balance and the best win, as they are when the post's turn comes.</summary>
    public void Save_TZ_Point()
    {
        player.Ledger.Remember();
        if (read.HasRecord)
        {
            PostBalance(Retry.Always);
        }
    }

    public void Save_TZ_Name() => Write(Endpoints.SaveName, ("user_name", player.USER_NAME));

    public void Save_TZ_MyLevel()
    {
        if (read.HasRecord)
        {
            Write(Endpoints.SaveMyLevel, ("mylevel", player.LEVEL_MY), ("mylevel_point", player.LEVEL_MY_POINT));
        }
    }

    public Request Get_TZ_BankCash() => Ask(Endpoints.GetBankCash, read.Bank, player.ShowBankPannel);

    /// <summary>Reports that the bank of a step was bought; the balance must already hold its cash.</summary>
    public void Add_TZ_BankCashAndCredits(int type)
    {
        player.Ledger.Remember();
        PostBalance(Endpoints.AddBankCredits, Retry.Always, () => true, balance => Fields(("game_point", balance), ("bank_type", type))());
    }

    public Request Get_TZ_BonusCash() => Exchange(Endpoints.GetBonusCash, Fields(), read.Balance, player.ReflashByBonusCash);

    public Request Get_TZ_BonusTime() => AskTimer(FreeTurn.Spin, player.ShowSpinPannel);

    public Request Get_TZ_MouseGameTime() => AskTimer(FreeTurn.Boxes, player.reflash_GetMouseGameTime);

    public Request Get_TZ_JumpGameTime() => AskTimer(FreeTurn.Jump, player.reflash_GetJumpGameTime);

    public Request Get_TZ_DuckGameTime() => AskTimer(FreeTurn.Duck, player.reflash_GetDuckGameTime);

    public Request Get_TZ_SPGameCntAndTime() => AskTimer(FreeTurn.Slide, player.reflash_GetSPGameCnt);

    public Request Get_TZ_SolitaireCntAndTime() => AskTimer(FreeTurn.Solitaire, player.reflash_GetSolitaireTime);

    /// <summary>Reads a free turn's cool-down without raising the flag on which the lobby opens its game.</summary>
    public Request Get_TZ_Time(FreeTurn turn) => AskTimer(turn, flag: null);

    /// <summary>Restarts a free turn's cool-down on the server, from now, however late the server hears of it.</summary>
    public void Set_TZ_Time(FreeTurn turn)
    {
        var taken = services.Clock.GetUtcNow();
        queue.Add(new Request(turn.RestartPath, Retry.Always)
        {
            // A clock set back since counts as no time at all.
            Form = () => Fields((FreeTurn.AgoKey, Math.Max(0, (long)(services.Clock.GetUtcNow() - taken).TotalSeconds)))(),
            LogsFailure = false,
            Read = turn != FreeTurn.Spin ? null : _ => services.Analytics.LogEvent("Free SPin", player.USER_NAME, "ReSet SpinTime : Index(0)"),
        });
    }

    /// <summary>Posts the bought plays in hand of a game that sells them.</summary>
    public void Save_TZ_GameCnt(FreeTurn turn) => Write(turn.SaveCountPath!, (turn.CountKey!, player.StateOf(turn).AvailableCount));

    public Request Get_TZ_HoldCollection()
    {
        PostBalance(Retry.Never, onlyIfUnsent: true);
        return Ask(Endpoints.GetHoldCollection, read.Collection, player.ShowHoldCollection);
    }

    /// <summary>When it is answered, the credits and the count already show the trade.</summary>
    public Request Save_TZ_BuyCollection(int item) =>
        Trade(Endpoints.BuyCollection, item, CollectionPrices.Buy[item], gained: 1, player.ShowBuyCollection);

    /// <inheritdoc cref="Save_TZ_BuyCollection"/>
    public Request Save_TZ_SellCollection(int item) =>
        Trade(Endpoints.SellCollection, item, CollectionPrices.Sell[item], gained: -1, player.ShowSellCollection);

    /// <summary>False when the record cannot reach the disk: it is then withdrawn, and the purchase must not be made.</summary>
    public bool Save_TZ_BuyItem(string buyName, string buyPrice) => Count(
        Endpoints.SaveBuyItem, mustReachDisk: true, ("user_name", player.USER_NAME), ("game_point", player.Credits), ("buy_name", buyName), ("buy_price", buyPrice));

    /// <summary>
    /// Saves the balance and waits until it is on the disk. False when it cannot get there: the balance is kept all the same, and
    /// saved once there is room.
    /// </summary>
    public bool KeepBalance()
    {
        player.Ledger.Remember();
        services.Store.WaitForFlush();
        return services.Store.Trouble is null;
    }

    /// <summary>Takes back the last purchase record, made for a purchase whose balance could not reach the disk, before it is sent.</summary>
    public void WithdrawLastPurchase() => kept.Withdraw(lastPurchase!);

    public Request Get_TZ_Animal() => Ask(Endpoints.GetAnimal, read.Animals, player.reflash_GetAnimal);

    /// <summary>A catch that cannot reach the disk is kept all the same, and written as soon as there is room.</summary>
    public void Save_TZ_Animal(int animal) => Count(Endpoints.SaveAnimal, mustReachDisk: false, ("animal_type", AnimalKeys.Key(animal)));

    public Request Get_TZ_RankNoWeb() => Get(Endpoints.RankList, read.Ranking, player.reflash_rankdb);

    public Request Get_TZ_RichNoWeb() => Get(Endpoints.RichList, read.RichList, player.reflash_richdb);

    public void Save_TZ_MoreGameType() => Write(Endpoints.SaveMoreGameType);

    public void Save_TZ_ReviewType() => Write(Endpoints.SaveReviewType);

    /// <summary>Tests the connection.</summary>
    public Request Probe() => queue.SendNow(new Request(services.Options.ProbeAddress, Retry.Never) { LogsFailure = false });

    /// <summary>Fetches a picture or a page into <see cref="Request.Body"/>.</summary>
    public Request Download(string path) => queue.SendNow(new Request(path, Retry.Never));

    internal void Update()
    {
        queue.Update();
        if ((services.Outbox.Trouble ?? services.Store.Trouble) is not null && ++framesBehind % ProbeFrames == 0)
        {
            kept.WriteAgain();
            services.Store.Flush();
        }

        framesUnreachable = IsReachable || !IsIdle ? 0 : framesUnreachable + 1;
        if (framesUnreachable == ProbeFrames)
        {
            framesUnreachable = 0;
            Probe();
        }
    }

    /// <summary>The net under every game: what it won or staked and did not post goes out when it is left.</summary>
    internal void SendUnsentBalance()
    {
        if (read.HasRecord && player.Ledger.IsUnsent)
        {
            player.Ledger.Remember();
            PostBalance(Retry.Always, onlyIfUnsent: true);
        }
    }

    /// <summary>At quitting: sends what it can. The counted writes still owed are on disk already, for the next run.</summary>
    internal void Drain()
    {
        SendUnsentBalance();
        queue.Drain();
    }

    private Request Get_TZ_Point()
    {
        PostBalance(Retry.Never, onlyIfUnsent: true);
        return queue.Add(new Request(Endpoints.GetPoint, Retry.Never)
        {
            Form = () => [new("Device_uid", player.DEVICE_UUID)],
            Read = reply =>
            {
                read.DispGetTZPoint(reply);
                SendKeptWrites();
            },
        });
    }

    /// <summary>
    /// Once the backend has made a new account in place of one whose file was lost, the balance kept here goes to it before
    /// anything is read. Once in a run, so that a sign-in tried again posts nothing twice.
    /// </summary>
    private void OweToNewAccount()
    {
        if (!owedToNewAccount && services.FreshAccount is { IsCompletedSuccessfully: true, Result: not null })
        {
            owedToNewAccount = true;
            player.Ledger.OweToNewAccount();
        }
    }

    /// <summary>The counted writes that the last run could not send go before anything else, now that the account is there.</summary>
    private void SendKeptWrites()
    {
        foreach (var write in kept.Release().Reverse())
        {
            queue.AddFirst(Counted(write));
        }
    }

    private void PostBalance(Retry retry, bool onlyIfUnsent = false) => PostBalance(
        Endpoints.SavePoint, retry, () => !onlyIfUnsent || player.Ledger.IsUnsent,
        balance => Fields(
            ("user_name", player.USER_NAME), ("game_point", balance), ("max_win_cash", player.MAX_WIN_CASH), ("max_win_hit", player.MAX_WIN_HIT))());

    private void PostBalance(string path, Retry retry, Func<bool> isNeeded, Func<long, Form> form)
    {
        var posted = 0L;
        queue.Add(CatchUp(retry, isNeeded));
        queue.Add(new Request(path, retry)
        {
            IsNeeded = () => !player.Ledger.MustRead && isNeeded(),
            Form = () => form(posted = player.Ledger.BeginPost()),
            Read = _ => player.Ledger.Acknowledge(posted),
        });
    }

    private Request Trade(string path, int item, long price, int gained, ReplyFlag flag)
    {
        return Exchange(path, Fields(("collect_price", price), ("collect_name", CollectionPrices.Key(item))), Apply, flag);

        void Apply(Reply _)
        {
            player.Col_ItemCount[item] += gained;
            player.Ledger.Shift(-gained * price);
        }
    }

    /// <summary>A request on which the server itself moves credits. If its answer is lost, the outcome is fetched before any other post.</summary>
    private Request Exchange(string path, Func<Form> form, Action<Reply> reader, ReplyFlag flag)
    {
        queue.Add(CatchUp(Retry.Never));
        PostBalance(Retry.Never, onlyIfUnsent: true);
        return queue.Add(new Request(path, Retry.Never)
        {
            Form = () =>
            {
                player.Ledger.BeginExchange();
                return form();
            },
            Read = reader,
            Flag = flag,
            InDoubt = () => queue.AddFirst(CatchUp(Retry.Always)),
        });
    }

    /// <summary>Fetches the server's balance, if the ledger must have it when this request's turn comes.</summary>
    private Request CatchUp(Retry retry, Func<bool>? isNeeded = null) => new(Endpoints.GetHoldCollection, retry)
    {
        IsNeeded = () => player.Ledger.MustRead && isNeeded?.Invoke() != false,
        Form = Fields(),
        Read = reply =>
        {
            read.Collection(reply);
            player.reflash_cash.Raise();
        },
    };

    private Request AskTimer(FreeTurn turn, ReplyFlag? flag) => Ask(turn.GetPath, reply => read.Timer(turn, reply), flag);

    private Request Ask(string path, Action<Reply> reader, ReplyFlag? flag) =>
        queue.Add(new Request(path, Retry.Never) { Form = Fields(), Read = reader, Flag = flag });

    private Request Get(string path, Action<Reply> reader, ReplyFlag? flag = null) =>
        queue.Add(new Request(path, Retry.Never) { Read = reader, Flag = flag });

    private void Write(string path, params (string, object)[] fields) => queue.Add(new Request(path, Retry.Always) { Form = Fields(fields) });

    private bool Count(string path, bool mustReachDisk, params (string Name, object Value)[] fields)
    {
        var write = KeptWrites.Make(path, fields.Select(Field));
        lastPurchase = mustReachDisk ? write : lastPurchase;
        if (!kept.Add(write) && mustReachDisk)
        {
            kept.Withdraw(write);
            return false;
        }

        if (kept.IsReleased)
        {
            queue.Add(Counted(write));
        }

        return true;
    }

    private Request Counted(KeptWrite write) => new(write.Path, Retry.UntilAnswered)
    {
        IsNeeded = () => kept.Holds(write),
        Form = () => [new(DeviceField, player.DEVICE_UUID), .. write.Fields],
        Settled = () => kept.Strike(write),
    };

    private Func<Form> Fields(params (string Name, object Value)[] fields) => () => [new(DeviceField, player.DEVICE_UUID), .. fields.Select(Field)];

    private static KeyValuePair<string, string> Field((string Name, object Value) field) => KeyValuePair.Create(field.Name, $"{field.Value}");
}
