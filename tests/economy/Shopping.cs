using System.Text.Json;

namespace Tonelane.Tests;

/// <summary>The steps and fixtures that the tests of the shops share.</summary>
public static class Shopping
{
    public const string CatalogueHeader = "Id,Name,EarnType,Earn,PriceType,Price,ShopType\n";

    extension(TestGame game)
    {
        public string CataloguePath => Path.Combine(game.Folder, GSetting.SHOP_CONFIG_FILE);

        /// <summary>Stores a catalogue, and sees to it that no download replaces it.</summary>
        public TestGame WithCatalogue(params string[] rows)
        {
            File.WriteAllText(game.CataloguePath, CatalogueHeader + string.Concat(rows.Select(row => row + "\n")));
            return game.Remote(RemoteKey.ShopConfigPath, new Uri(Path.Combine(game.Folder, "absent.csv")).AbsoluteUri);
        }

        public TestGame WithGold(int gold) => game.WithSave(save => save.SetIntValue(SaveKey.Gold, gold));

        /// <summary>Launches and goes to the shop screen, which opens on its treasure.</summary>
        public TestGame InShop()
        {
            game.AtHome().Tap("BtnShop");
            game.Wait(0.6f);
            return game;
        }

        public void OpenTab(string button)
        {
            game.Tap("TabBar/" + button);
            game.Wait(0.4f);
        }

        public void TapTile(CosmeticTab tab, int id)
        {
            game.TapOn(tab.Tiles.Single(tile => tile.itemId == id));
            game.Wait(0.5f);
        }

        public void TapOn(Widget widget)
        {
            game.Until(() => game.Aim(widget) is not null, limit: 5, $"a chance to tap {widget}");
            game.TapAt(game.Aim(widget)!.Value);
        }

        /// <summary>The logged analytics events of one name.</summary>
        public List<string> Reported(string name) =>
            game.Logged.FindAll(entry => entry.StartsWith(LoggedAnalytics.EventPrefix + name + " "));
    }

    /// <summary>A pack of 1000 gold without a bonus, on sale through 10 March 2026 or for five hours of the first day.</summary>
    public static Dictionary<string, object> Pack(params (string Key, object Value)[] changes)
    {
        Dictionary<string, object> pack = new()
        {
            ["StartTime"] = "2026-03-10T00:00:00.000Z",
            ["EndTime"] = "2026-03-11T00:00:00+09:00",
            ["LoginDay"] = 1,
            ["PackName"] = "Spring",
            ["SalePercent"] = 60,
            ["PriceOld"] = 5,
            ["PriceIdOld"] = "old",
            ["PriceNew"] = 1.99,
            ["PriceIdNew"] = "new",
            ["EarnType"] = "GOLD",
            ["Earn"] = 1000,
            ["BonusType"] = "NONE",
            ["Bonus"] = 0,
            ["Hours"] = 5,
        };
        foreach ((string key, object value) in changes)
            pack[key] = value;
        return pack;
    }

    public static string Json(params object[] packs) => JsonSerializer.Serialize(packs);
}
