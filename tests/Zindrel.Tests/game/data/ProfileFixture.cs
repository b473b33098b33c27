using System.Globalization;
using Data;

namespace Zindrel.Tests;

/// <summary>A running engine on a German device, on 10 June 2025 at noon, with a small catalogue.</summary>
public abstract class ProfileFixture : EngineFixture
{
    protected const string Key = "LD-UserLocalData";

    /// <summary>Every record's own id is wrong, since only its place in the list counts.</summary>
    protected static readonly InShopItemParam Shop = new()
    {
        bikeList = [new(7, PurchaseType.Gacha), new(7, PurchaseType.MiniGame), new(7, PurchaseType.MiniGame)],
        charList = [new(7, PurchaseType.Gacha), new(7, PurchaseType.MiniGame)],
        petList = [new(7, PurchaseType.MiniGame), new(7, PurchaseType.Gacha)],
    };

    private readonly CultureInfo ownCulture = CultureInfo.CurrentCulture;

    protected ProfileFixture()
    {
        CultureInfo.CurrentCulture = Region("dd.MM.yyyy HH:mm:ss");
        Host.Clock.Now = new DateTime(2025, 6, 10, 12, 0, 0);
    }

    protected static UserLocalData Profile => UserLocalData.Instance;

    /// <summary>
    /// A region that writes dates in a form such as "M/d/yyyy h:mm:ss tt": its date, a space, and its time. Spelled
    /// out, so that the tests do not depend on the regions that a system knows.
    /// </summary>
    public static CultureInfo Region(string form)
    {
        var region = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        string[] date = form.Split(' ', 2);
        (region.DateTimeFormat.ShortDatePattern, region.DateTimeFormat.LongTimePattern) = (date[0], date[1]);
        return region;
    }

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = ownCulture;
        base.Dispose();
    }

    /// <summary>Wakes the loader, with a text in the store.</summary>
    protected void Load(string stored = "")
    {
        Host.Preferences.SetString(Key, stored);
        var loader = new SceneObject("Loader");
        loader.Add(new LocalDataLoader { inShopItemParam = Shop, trailCount = 2 });
        Scenes.Wake(loader);
    }
}
