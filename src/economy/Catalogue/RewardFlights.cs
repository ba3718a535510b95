namespace Tonelane.Economy;

/// <summary>Sends bursts of reward icons from <see cref="UISupport.sourcePos"/> to the header.</summary>
public static class RewardFlights
{
    private const float IconInterval = 0.1f;

    extension(UISupport ui)
    {
        /// <summary>Sets where the next icons start, how many they are and, for a balance, where they land.</summary>
        public void AimIcons(Widget source, Currency currency, int count)
        {
            ui.sourcePos = FlatEffect.WorldToAnimationPos(source.ScreenPosition);
            ui.targetPos = Wallet.Of(currency)?.LandingPos ?? ui.targetPos;
            ui.flatEffectCount = count;
        }

        public void PayShowReceiveCurrency(ShopItem item)
        {
            if (Wallet.Of(item.EarnType) is not { } wallet)
                return;
            ui.targetPos = wallet.LandingPos;
            Burst(ui, wallet, ui.flatEffectCount);
        }

        /// <summary>Flies to the target that the caller has set.</summary>
        public void DailyShowReceiveCurrency() => Burst(ui, Wallet.Premium, ui.flatEffectCount);

        /// <summary>Flies to the target that the caller has set.</summary>
        public void AchievementShowReceiveCurrency(Currency currency, int count)
        {
            if (Wallet.Of(currency) is { } wallet)
                Burst(ui, wallet, count);
        }

        /// <summary>The large picture of what a pack gives.</summary>
        public Texture? GetIconByCurrency(Currency currency) => currency switch
        {
            Currency.GOLD => ui.uiAtlas.GetSprite("icon_gold_x3"),
            Currency.DIAMOND => ui.uiAtlas.GetSprite("icon_diamond_x4"),
            Currency.LIVE => ui.uiAtlas.GetSprite("icon_live_x3"),
            Currency.LIVE24H => ui.uiAtlas.GetSprite("24H"),
            Currency.VIP => ui.uiAtlas.GetSprite("VIP"),
            _ => null,
        };
    }

    private static void Burst(UISupport ui, Wallet wallet, int count)
    {
        for (int i = 0; i < count; i++)
            ui.Run(_ShowReceiveCurrency(IconInterval * i, ui.targetPos, ui.sourcePos, wallet.Bar, wallet.Currency));
    }

    private static IEnumerator _ShowReceiveCurrency(float delay, Vector3 toPos, Vector3 fromPos, Widget trans, Currency currency)
    {
        yield return Wait.Seconds(delay);
        FlatEffect.Instance.ReceiveCurrency(toPos, fromPos, trans, currency);
    }
}
