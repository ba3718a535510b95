/*
 * Draws one gift card in either of two forms, a small one or the wide chest, which the two factory
 * methods build through the private constructor. DailyReward sets picture and text through Show,
 * then the look through ShowState. The sprites given by the factories are only starting values
 * that Show replaces.
 */
namespace Tonelane.Economy;

/// <summary>One day's card on the gift ladder: dim while locked, lit while waiting, ticked once claimed.</summary>
public sealed class GiftSlot : Image
{
    private const float Dimmed = 0.3f;

    private readonly bool isChest;
    private readonly Label value;
    private readonly Widget light;
    private readonly Widget check;

    private GiftSlot(int day, bool isChest, Vector2 size, Image icon, Label title, Label value)
        : base("Day" + day, Texture.White)
    {
        (this.isChest, this.value, Icon) = (isChest, value, icon);
        (Color, BottomColor, Radius) = (Theme.Secondary.Bottom, Theme.DialogTop, Theme.CardRadius);
        // The rays are centred on the picture, which is in the middle of a small card but 240 to
        // the left on the chest.
        Vector2 middle = icon.AnchoredPosition;
        this.Sized(size.X, size.Y).With(
            Widgets.Rim("Rim", Theme.Rim),
            light = Widgets.Group(
                "Light",
                Widgets.Icon("Rays", "light_rays", size.Y).Tinted(Theme.Yellow.WithAlpha(0.55f))
                    .At(middle.X, middle.Y).With(Motion.Spin(18)),
                Widgets.Rim("Rim", Theme.Yellow, width: 6)),
            icon,
            title,
            value,
            check = Widgets.Icon("check", "icon_check", 92).At(size.X / 2 - 62, size.Y / 2 - 62));
    }

    public Image Icon { get; }

    public static GiftSlot Small(int day) => new(
        day,
        isChest: false,
        new(450, 310),
        Widgets.Icon("icon", "gold_daily_x1", 190, 150),
        Widgets.Text("day", "Day" + day, 40, 240).At(0, 110),
        Widgets.Value("value", 56, 300).At(0, -108));

    public static GiftSlot Chest(int day) => new(
        day,
        isChest: true,
        new(930, 350),
        Widgets.Icon("chest", "gold_chest", 310).At(-240, 0),
        Widgets.Text("day", "Day" + day, 46, 340).At(170, 75),
        Widgets.Value("Name", 60, 480, 150).Tinted(Theme.Yellow).At(170, -45));

    public void Show(string sprite, string text) => (Icon.Sprite, value.Text) = (Widgets.UiAtlas.GetSprite(sprite), text);

    public void ShowState(bool isUnlocked, bool isClaimed)
    {
        light.Active = isUnlocked && !isClaimed;
        // A claim on a locked gift shows no tick.
        check.Active = isUnlocked && isClaimed;
        // A small card stays at full alpha once unlocked, even when claimed. The chest is at full
        // alpha only while it waits, so claiming it brings it back to 0.3.
        Alpha = (isChest ? light.Active : isUnlocked) ? 1 : Dimmed;
        Icon.Alpha = isChest ? Alpha : 1;
    }
}
