/*
 * Puts the shop and areas pages under a title bar with two tabs, on a canvas scaled to the
 * computer model's glass. Two independent switches decide what is seen: SetInUse swaps the desktop
 * for the crest, and Turn swaps one page for the other, so the chosen page is kept while the
 * computer is idle. The canvas starts hidden, and nothing here shows it.
 */
namespace BranchLine.Content;

/// <summary>What the office computer shows: its crest while nobody is at it, and otherwise one of two pages.</summary>
public sealed class ComputerScreen
{
    /// <summary>
    /// Leaves 373 below the title bar's 52, which fits the area cards of 350 with 11 beneath them
    /// and 12 above.
    /// </summary>
    static readonly Vector2 Size = new(800, 425);

    readonly Button shopTab = Tab("ShopTab", "Shop", "cart");
    readonly Button areasTab = Tab("AreasTab", "Areas", "door-key");
    readonly SceneObject desktop;
    readonly SceneObject crest;

    /// <param name="computer">An object that is always active.</param>
    public ComputerScreen(SceneObject computer, MainController wallet)
    {
        (Shop, Areas) = (new ShopPage(computer, wallet), new AreasPage(computer));
        shopTab.OnClick.Add(ShowShop);
        areasTab.OnClick.Add(ShowAreas);
        var bar = Ui.Box("TitleBar", Palette.Green, 0,
            Ui.Icon("stationmaster-cap", 36), Brand(Theme.SmallSize).Growing(), shopTab, areasTab);
        desktop = Ui.Group("Desktop",
            bar.AsRow(gap: 10, padX: 14).Sized(Size.X, 52).At(Anchor.Top),
            Shop.Page.At(Anchor.Bottom, 0, 11),
            Areas.Page.At(Anchor.Bottom, 0, 11)).Hidden();
        crest = Ui.Column("Crest", Ui.Icon("stationmaster-cap", 220), Brand(44).Centred());
        var glass = Ui.Glass(radius: 6, desktop, crest);
        Canvas = Ui.WorldScreen("ComputerScreen", Size, ComputerModel.ScreenSize.X, glass).Hidden();
        // Gives the pages and tab borders a matching start. It needs both pages, so it cannot run
        // before they are made.
        ShowShop();
    }

    public Canvas Canvas { get; }
    public ShopPage Shop { get; }
    public AreasPage Areas { get; }

    public void ShowShop() => Turn(toShop: true);

    public void ShowAreas() => Turn(toShop: false);

    public void SetInUse(bool inUse) => (desktop.Active, crest.Active) = (inUse, !inUse);

    internal static SceneObject Cover(string words) => Ui.Padlock(words, iconSize: 40, gap: 8);

    static Label Brand(float size) => Ui.Text("BRANCH LINE SUPPLIES", size, Theme.Text, bold: true).With(it => it.Spacing = 0.1f);

    /// <summary>
    /// The sound belongs to the click, so calling ShowShop or ShowAreas from code is silent. The
    /// manager is looked up at each click, and without one nothing plays.
    /// </summary>
    static Button Tab(string name, string text, string icon) => Ui.Button(name, text, icon).Sized(0, 40)
        .Calling(() => SoundManager.instance?.PlayEffect(Sounds.ComputerClick));

    static void Light(Button tab, bool lit) => tab.Owner.Require<Image>()
        .With(face => (face.BorderWidth, face.BorderColor) = lit ? (3, Theme.Accent) : (1.5f, Theme.ButtonEdge));

    /// <summary>
    /// Sets both pages and both tabs each time, so exactly one of each is on, whatever came before.
    /// </summary>
    void Turn(bool toShop)
    {
        (Shop.Page.Owner.Active, Areas.Page.Owner.Active) = (toShop, !toShop);
        Light(shopTab, toShop);
        Light(areasTab, !toShop);
    }
}
