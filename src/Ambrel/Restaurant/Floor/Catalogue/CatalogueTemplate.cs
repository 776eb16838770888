
/*
 * Turns the furniture, creature and dish entries of the JSON assets into one
 * ShopResourcesController on the floor's Catalogue node. Entries become Item and MenuInfo objects
 * at once, while floor objects are handed over as functions, so that each is built only when the
 * controller asks for it. An entry's place in its list becomes the index by which the controller
 * looks it up.
 */
namespace Ambrel.Restaurant;

/// <summary>Fills the catalogue from the data files in Art/catalogue.</summary>
static class CatalogueTemplate
{
    /// <summary>
    /// Only Creature reads the kind, so furniture and dishes can leave it null.
    /// </summary>
    sealed record Entry(string picture, string name, string intro, string? kind);

    public static void Build(Node floor)
    {
        var furniture = Read<Dictionary<string, Entry[]>>("furniture");
        var creatures = Read<Entry[]>("creatures");
        var catalogue = floor.Child("Catalogue");
        // LentTemplates.Marquee throws until LendMarquee has been called, so the lending must come
        // before this build. The creatures list feeds both fishs and fishObjs, which keeps one
        // index meaning the same creature in both.
        catalogue.Add(new ShopResourcesController
        {
            tables = Items(furniture["tables"]),
            coral = Items(furniture["coral"]),
            boards = Items(furniture["boards"]),
            clocks = Items(furniture["clocks"]),
            pots = Items(furniture["pots"]),
            mats = Items(furniture["mats"]),
            wealths = Items(furniture["wealths"]),
            bells = Items(furniture["bells"]),
            fishs = Items(creatures),
            menus = [.. Read<Entry[]>("dishes").Select(Dish)],
            feeObj = FeeTemplate.Build,
            fishHubbleObj = AquariumTemplate.Bubble,
            fishObjs = [.. creatures.Select(Creature)],
            mascots = [() => MascotTemplate.Figure("koi", "cash"), () => MascotTemplate.Figure("hunter", "gold")],
            progressBarObj = TablesTemplate.EatingBar,
            cashObj = () => FlyingIcon("cash").Add(new CashAnim()),
            goldObj = () => FlyingIcon("gold").Add(new GoldAnim()),
            flashObj = LentTemplates.Marquee,
            deposit_failed = Picture.Named("icons/cross"),
            deposit_successed = Picture.Named("icons/tick"),
            deposit_will = Picture.Named("icons/lock"),
            deposit_inprogress = Picture.Named("icons/clock"),
            Tank = catalogue.Child("Tank").OnLayer(FloorLayer.Creatures),
        });
    }

    static T Read<T>(string file) where T : class => Json.Read<T>(App.Current.Host.Assets.ReadText($"catalogue/{file}.json"))!;

    static Item[] Items(Entry[] entries) => Array.ConvertAll(entries, entry => new Item
    {
        icon = Picture.Named(entry.picture),
        main = Picture.Named(entry.picture),
        name = entry.name,
        tip = entry.name,
        intro = entry.intro,
    });

    static MenuInfo Dish(Entry entry, int index) =>
        new() { index = index, icon = Picture.Named(entry.picture), name = entry.name, intro = entry.intro };

    /// <summary>
    /// The kind is parsed inside the returned function, so a missing or unknown one throws when the
    /// creature is made, not while the catalogue loads.
    /// </summary>
    static Func<Fish> Creature(Entry entry) => () => AquariumTemplate.Creature(entry.picture, Enum.Parse<FishType>(entry.kind!));

    static Node FlyingIcon(string icon) =>
        new Node(icon).Sized(68, 68).Add(new Image { Picture = Picture.Named($"icons/{icon}") }).Node;
}
