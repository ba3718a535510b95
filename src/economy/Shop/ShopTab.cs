namespace Tonelane.Economy;

/// <summary>One of the shop screen's panels. Its content comes from a pool and is built anew whenever it is shown.</summary>
public abstract class ShopTab : Widget
{
    protected ShopTab(string name)
        : base(name) => this.Stretched();

    /// <summary>Builds the content from the catalogue.</summary>
    public abstract void Load();

    /// <summary>Returns the content to its pool.</summary>
    public abstract void Clear();
}
