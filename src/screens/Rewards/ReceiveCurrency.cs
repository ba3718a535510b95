/*
 * Plays the claim of a reward that is already in the wallet. Init fills the tiles and sets the
 * popup's counters back to the balance before the gain, then Load grows the contents in. The claim
 * button sends icons from each tile towards the header bar and, after a delay, closes the popup
 * together with the windows that gave the reward.
 */
namespace Tonelane.Screens;

/// <summary>Shows one or two amounts that the wallet has just gained, and flies them to the header. It grants nothing.</summary>
public sealed partial class ReceiveCurrency : PopupUI
{
    private const float GrowTime = 0.3f;
    private const float IconInterval = 0.1f;
    /// <summary>
    /// Icon i leaves at 0.1 * i seconds, so eight icons, the last at 0.7, set off before the popup
    /// closes.
    /// </summary>
    private const float CloseDelay = 0.75f;
    private const float PairOffset = 100;
    private const float EarnY = -100;

    public static ReceiveCurrency? instance => Sole<ReceiveCurrency>.Current;

    /// <summary>Each count is the number of icons to fly. A second currency of NONE shows one reward.</summary>
    public void Init(Currency earnType1, int earn1, int count1, Currency earnType2, int earn2, int count2)
    {
        Sole.Claim(this);
        SettingWindow();
        aniFade?.Exclude(window);
        // Resets each counter first; ShowReward then lowers those of the currencies gained.
        foreach ((Wallet wallet, CurrencyBar counter) in counters)
            counter.Value.Text = $"{wallet.Shown}";

        bool isPair = earnType2 != Currency.NONE;
        ShowReward(transEarn1.At(isPair ? -PairOffset : 0, EarnY), earnType1, earn1, count1);
        transEarn2.Active = isPair;
        if (isPair)
            ShowReward(transEarn2.At(PairOffset, EarnY), earnType2, earn2, count2);
        btnClaim.Clicked += BtnClaim_Click;
        Load();
        ShowPopup();
    }

    /// <summary>Makes the rewards grow in.</summary>
    public void Load()
    {
        // Applied at once, so the contents are not seen at full size before the growth starts,
        // moveTime later.
        Scale(0);
        After(moveTime, () => Run(Tween.Over(GrowTime, Scale)));

        void Scale(float scale) => transEffect.LocalScale = transEarn1.LocalScale = transEarn2.LocalScale = new Vector3(scale);
    }

    public void BtnClaim_Click()
    {
        SoundManager.instance.Play(SoundKey.BUY);
        Fly(transEarn1);
        // An inactive second tile is skipped, since Init gave it no reward to fly.
        if (transEarn2.Active)
            Fly(transEarn2);
        After(CloseDelay, CloseWithGivers);
    }

    private void ShowReward(RewardTile tile, Currency currency, int amount, int iconCount)
    {
        tile.Show(currency, amount, iconCount);
        // A currency without a wallet has no counter here; its tile alone shows the amount.
        if (Wallet.Of(currency) is not { } wallet)
            return;
        // The wallet already includes the gain, so it is taken off again: 500 shown after a gain
        // of 50 starts the counter from 450.
        counters[wallet].Value.Text = FlatEffect.CounterText(currency, wallet.Shown - amount);
    }

    private void Fly(RewardTile tile)
    {
        if (Wallet.Of(tile.Currency) is not { } wallet)
            return;
        // Worked out once at the claim, so the tile's icons all start from one point. A count of
        // zero flies none.
        Vector3 source = FlatEffect.WorldToAnimationPos(tile.Icon.ScreenPosition);
        for (int i = 0; i < tile.IconCount; i++)
            After(IconInterval * i, FlyOne);

        void FlyOne() => FlatEffect.Instance.ReceiveCurrency(wallet.LandingPos, source, wallet.Bar, wallet.Currency);
    }

    /// <summary>The window that gave the reward goes with the popup.</summary>
    private void CloseWithGivers()
    {
        DailyReward.Instance?.HideUI();
        // The box is finished only while its window is showing; its instance alone does not mean
        // that it gave this reward.
        if (MisteryBoxReward.Instance is { window.Active: true } box)
            box.FinishDoubleReward();
        ChallengeUI.Instance?.HideUI();
        Close();
    }
}
