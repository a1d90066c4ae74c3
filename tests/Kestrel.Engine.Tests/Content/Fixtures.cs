/*
 * Asset and component types that the content tests fill from YAML and then inspect. Recipe gathers
 * fields of many shapes in one asset, among them enums, vectors, interface lists, dictionaries and
 * references to assets and components. Kiosk and Bell record what happens to them, such as the
 * identifier given on import or the number of rings. Recipe.EnableOrder is static and so shared by
 * all recipes, which is why ResetStatics empties it at BootMoment.Reset.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Localization;

namespace Kestrel.Engine.Tests.Content;

public enum Flavour
{
    Plain,
    Minty,
}

public interface ITopping;

public sealed class Sprinkles : ITopping
{
    public int Count = 5;
    public float Size = 1;
}

public sealed class Wafer : ITopping;

public sealed class Recipe : DataAsset, IImported
{
    public int Scoops = 2;
    public string Note = null!;
    public Flavour Flavour;
    public Color Tint;
    public Quaternion Tilt;
    public Vector2Int Grid;
    public LayerMask Melts;
    public Curve Softness = null!;
    public Gradient Swirl = null!;
    public Sprinkles Extra = null!;
    public List<ITopping> Toppings = null!;
    public Dictionary<Flavour, float[]> Prices = [];
    public Recipe? Next;
    public Kiosk? Kiosk;
    public AssetReference<Recipe> Later = null!;
    public LocalizedString Title = null!;

    public static List<string> EnableOrder { get; } = [];

    public string Folder { get; private set; } = "";

    public void OnImported(ImportInfo info) => Folder = info.Folder;

    protected override void OnEnable() => EnableOrder.Add(Name);

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => EnableOrder.Clear();
}

public sealed class Bell : Behaviour
{
    public int Rung { get; set; }

    public void Ring() => Rung++;
}

public sealed class Kiosk : Behaviour, IImported
{
    public int Price = 1;
    public Recipe? Recipe;
    public Transform? Sign;
    public EventList OnSold = null!;
    public string Id = "";

    [FromSameObject]
    public Bell? Bell;

    public int PriceAtWake { get; private set; }

    public void OnImported(ImportInfo info) => Id = info.Identifier;

    /// <summary>
    /// Copies the price at the moment of waking, so a test can tell that loaded values were in
    /// place before OnWake ran: a price of 3 set too late would leave 1 here.
    /// </summary>
    protected override void OnWake() => PriceAtWake = Price;
}
