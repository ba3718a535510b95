namespace Tonelane.Economy;

/// <summary>A ball or road in its tab: its picture, a frame while it is selected and a lock until it is owned.</summary>
public abstract class ShopTile : Button
{
    public const float Width = 230;
    public const float LockedAlpha = 0.5f;

    protected readonly Image imgItem = new("Item");
    protected readonly Image imgBorder = new("Border");
    protected readonly Image lockObj = Widgets.Icon("Lock", "icon_lock", 64).At(72, -72);

    private CosmeticTab? tab;

    protected ShopTile()
    {
        this.Sized(Width, Width);
        Clicked += OnSelect;
    }

    public ShopItem itemInfor { get; private set; } = new();

    public int itemId => (int)itemInfor.Earn;

    public bool isLock { get; private set; } = true;

    protected bool IsSelected => tab?.selectedId == itemId;

    protected abstract string PictureName { get; }

    /// <summary>Dresses the tile for a catalogue row of its tab, and draws its lock and frame.</summary>
    public abstract void Init(CosmeticTab owner, ShopItem row);

    public void OnSelect() => tab?.Select(this);

    protected void Dress(CosmeticTab owner, ShopItem row)
    {
        (tab, itemInfor) = (owner, row);
        imgItem.Sprite = Widgets.UiAtlas.GetSprite(PictureName);
        CheckLockItem();
    }

    /// <summary>Redraws the frame, one sprite on the selected tile and another on the rest, and the selected tile's lock.</summary>
    protected void DrawFrame(string selected, string other)
    {
        if (IsSelected)
            CheckLockItem();
        imgBorder.Sprite = Widgets.UiAtlas.GetSprite(IsSelected ? selected : other);
    }

    private void CheckLockItem()
    {
        isLock = lockObj.Active = tab?.Kind.IsOwned(itemId) != true;
        imgItem.Alpha = isLock ? LockedAlpha : 1;
    }
}

/// <summary>A ball's tile, with a ring for its frame.</summary>
public sealed class BallShopObject : ShopTile
{
    public BallShopObject() =>
        this.With(Widgets.Card("Card", Width, Width), imgBorder.Stretched(2, 2), imgItem.Sized(160, 160).At(0, -6), lockObj);

    protected override string PictureName => $"ball_{itemId}";

    public override void Init(CosmeticTab owner, ShopItem row)
    {
        Dress(owner, row);
        LoadArrow();
    }

    /// <summary>Redraws the ring, which only the selected tile shows, faded like its ball while locked.</summary>
    public void LoadArrow()
    {
        DrawFrame("ball_border_active", "ball_border");
        imgBorder.Alpha = IsSelected ? imgItem.Alpha : 0;
    }
}

/// <summary>A road's tile.</summary>
public sealed class RoadShopObject : ShopTile
{
    public RoadShopObject()
    {
        imgBorder.Slice = 44;
        this.With(
            Widgets.Shape("Ground", Theme.Ground, 36).Stretched(6, 6),
            imgItem.Stretched(4, 4),
            imgBorder.Stretched(-3, -3),
            lockObj);
    }

    protected override string PictureName => $"road_{itemId - 1}";

    public override void Init(CosmeticTab owner, ShopItem row)
    {
        Dress(owner, row);
        LoadBorder();
    }

    /// <summary>Redraws the frame, which only the selected tile shows.</summary>
    public void LoadBorder() => DrawFrame("road_border", "transparent");
}
