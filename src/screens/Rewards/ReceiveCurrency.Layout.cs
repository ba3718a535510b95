namespace Tonelane.Screens;

public sealed partial class ReceiveCurrency
{
    /// <summary>Faint yellow rays would look olive against the dark veil.</summary>
    private static readonly Color Amber = Color.Hex(0xFFA43C);

    /// <summary>The popup's own counters, which keep the balances from before the reward.</summary>
    private readonly Dictionary<Wallet, CurrencyBar> counters = [];
    private readonly Widget transEffect;
    private readonly RewardTile transEarn1, transEarn2;
    private readonly Button btnClaim;

    public ReceiveCurrency()
    {
        hasBtnClose = false;
        Add(new Backdrop("Window").Tinted(Theme.Veil.WithAlpha(0.94f)).With(
            transEffect = ScreenWidgets.Radiance("Effect", Amber, 1000).At(0, 200).With(
                Widgets.Icon("Chest", "gold_chest", 400).With(Motion.Sway(0, 8))),
            Widgets.Text("Title", "REWARD_TITLE", 84, 940).At(0, 560).Shadowed(),
            Counter(Wallet.Live),
            Counter(Wallet.Gold),
            Counter(Wallet.Diamond),
            transEarn1 = new RewardTile("Earn1"),
            transEarn2 = new RewardTile("Earn2"),
            btnClaim = Widgets.Button("BtnClaim", "CLAIM", Theme.Reward).At(0, -400)));
    }

    /// <summary>Stands in for the header's counter, which the veil hides.</summary>
    private CurrencyBar Counter(Wallet wallet) => counters[wallet] = new CurrencyBar(wallet.Bar.Name, wallet.IconName)
    {
        Active = wallet.Bar.Active,
        AnchoredPosition = Screen.ToCanvas(wallet.Bar.ScreenPosition),
    };
}
