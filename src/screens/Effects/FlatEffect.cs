namespace Tonelane.Screens;

public enum FlatEffectType { INGAME_GOLD, INGAME_MISTERY, INGAME_NOTE, RECEIVE_LIVE, RECEIVE_GOLD, RECEIVE_DIAMOND }

/// <summary>
/// The layer over the interface in which earned things fly to their counters. Its coordinates start at the centre of
/// the screen, which is 30 units high.
/// </summary>
public sealed partial class FlatEffect : Widget
{
    private const float PixelsPerUnit = 64;
    private const float IconScale = 0.2f;
    private const int PooledCoins = 5;

    /// <summary>A flight takes this many times the length of its curves.</summary>
    private const float Slowdown = 2;
    private const float ShortCurve = 0.35f;
    private const float LongCurve = 0.5f;
    private const float CurrencySwing = 2.5f;
    private const float PickupSwingMin = 5;
    private const float PickupSwingMax = 7.5f;
    private const float PopTime = 0.3f;
    private const float PopScale = 1.5f;

    public static FlatEffect Instance => Sole<FlatEffect>.Required;

    /// <summary>From screen pixels.</summary>
    public static Vector3 WorldToAnimationPos(Vector2 screenPos) => new(Screen.ToCanvas(screenPos) / PixelsPerUnit, 0);

    /// <summary>From a position on the canvas.</summary>
    public static Vector3 UIToAnimationPos(Vector3 screenPos) => screenPos with { Z = 0 } / PixelsPerUnit;

    /// <summary>How a counter writes a balance.</summary>
    public static string CounterText(Currency currency, int balance) =>
        currency == Currency.LIVE ? $"{balance}/{RemoteCfg.GetInt(RemoteKey.MaxLive)}" : $"{balance}";

    /// <summary>Flies one icon of gold, diamonds or lives to a bar, whose label "Value" then shows the balance.</summary>
    public void ReceiveCurrency(Vector3 targetPos, Vector3 sourcePos, Widget targetBar, Currency currency) =>
        Run(_ReceiveCurrency(targetPos, sourcePos, targetBar, currency));

    /// <summary>Flies a pickup from a screen point to one of the run's counters, at a position on the canvas.</summary>
    public void AddEffectInGame(Vector3 uiTargetPos, Vector2 worldsourcePos, CounterBar targetBar, FlatEffectType type) =>
        Run(_AddEffectInGame(uiTargetPos, worldsourcePos, targetBar, type));

    public void Shake(Node transform, float timer) => Run(Animate.Shake(transform, timer));

    protected override void OnCreate() => Sole.ClaimAndKeep(this);

    /// <summary>Swings out sideways and eases into the target. It ends early when the bar goes with its scene.</summary>
    private static IEnumerator Fly(Node icon, Vector3 from, Vector3 to, float length, float swing, Node bar)
    {
        var x = new KeyedCurve(new(0, from.X), new(length, to.X)).AddSmoothKey(length / 2, from.X + swing);
        var y = new KeyedCurve(new(0, from.Y), new(length, to.Y));
        icon.SetScale(IconScale);
        icon.LocalPosition = from;
        icon.Snap();
        double start = Time.Now;
        for (float u = 0; u < length && bar.IsAlive;)
        {
            yield return Wait.Step;
            u = (float)(Time.Now - start) / Slowdown;
            icon.LocalPosition = new Vector3(x.Evaluate(u), y.Evaluate(u), 0);
        }
    }

    private static int Collected(GameController game, FlatEffectType type) => type switch
    {
        FlatEffectType.INGAME_GOLD => game.totalGold,
        FlatEffectType.INGAME_MISTERY => game.misteryCount,
        _ => game.noteCount,
    };

    private static IEnumerator Pop(Label value, Func<string> text)
    {
        yield return Animate.Scale(value, 1, PopScale, PopTime / 2);
        if (value.IsAlive)
            value.Text = text();
        yield return Animate.Scale(value, PopScale, 1, PopTime / 2);
    }

    private IEnumerator _ReceiveCurrency(Vector3 targetPos, Vector3 sourcePos, Widget targetBar, Currency currency)
    {
        // A flight would uncover a counter that the header hides.
        if (Wallet.Of(currency) is not { HasCounter: true } wallet)
            yield break;
        Label value = targetBar.Get<Label>("Value");
        yield return Wait.Step;
        Image icon = flights.Add(FlyingIcon(wallet.Icon));
        targetBar.Active = true;
        yield return Fly(icon, sourcePos, targetPos, ShortCurve, Dice.Range(-CurrencySwing, CurrencySwing), targetBar);
        yield return Pop(value, () => CounterText(currency, wallet.Shown));
        icon.Destroy();
    }

    private IEnumerator _AddEffectInGame(Vector3 uiTargetPos, Vector2 worldsourcePos, CounterBar targetBar, FlatEffectType type)
    {
        if (type > FlatEffectType.INGAME_NOTE || GameController.Instance is not { } game)
            yield break;
        yield return Wait.Step;
        bool isGold = type == FlatEffectType.INGAME_GOLD;
        Image icon = SpawnPickup(type);
        float swing = Dice.Range(PickupSwingMin, PickupSwingMax) * (isGold ? 1 : -1);
        (Vector3 from, Vector3 to) = (WorldToAnimationPos(worldsourcePos), UIToAnimationPos(uiTargetPos));
        yield return Fly(icon, from, to, isGold ? ShortCurve : LongCurve, swing, targetBar);
        if (targetBar.IsAlive)
        {
            targetBar.Active = true;
            targetBar.Animation.Play();
            Shake(targetBar.Icon, PopTime);
            yield return Pop(targetBar.Value, () => $"{Collected(game, type)}");
        }
        icon.Recycle();
    }

    private Image SpawnPickup(FlatEffectType type)
    {
        if (type != FlatEffectType.INGAME_GOLD)
        {
            string sprite = type == FlatEffectType.INGAME_NOTE ? "icon_note" : "icon_giftbox";
            return flights.Add(FlyingIcon(Widgets.UiAtlas.GetSprite(sprite)));
        }
        // Pools go with their scene, so each run's first coin makes one.
        goldPrefab.CreatePool(PooledCoins);
        return goldPrefab.Spawn(flights);
    }
}
