/*
 * Runs a visit to the cash machine, from card to banknotes. The constructor builds the moving
 * parts and the lit screen at the hall's spot, gives the parts to Atmcontrols, and ties both to a
 * WorkDock: entering starts the controls and the Narrate routine, and taking the notes ends the
 * visit. Narrate watches the controls' flags and rewrites the screen and the dock's hint to match.
 * IsStarted and HasPaidOut tell other code how far the visit has come; no money is credited here.
 * The fixed cabinet and its collision come separately, from the static Build.
 */
using static BranchLine.Content.CashMachineModels;

namespace BranchLine.Content;

/// <summary>The cash machine in the hall, which hands out the railway's grant.</summary>
public sealed class CashMachine
{
    public const int Grant = 150;

    /// <summary>
    /// Canvas units per metre: the 0.54 by 0.33 screen becomes 486 by 297 units, so the 450-wide
    /// message leaves 18 units free on either side.
    /// </summary>
    const float UnitsPerMetre = 900;
    const float SecondsToRaiseCard = 0.9f;

    static readonly Vector3 Eye = new(0, 1.3f, 0.8f);
    static readonly Vector3 Focus = new(0, 1.15f, 0);
    static readonly Vector3 CardInHand = new(-0.14f, 0.98f, 0.5f);
    static readonly Vector2 ButtonSize = new(0.36f, 0.09f);
    static readonly Color Backlight = Color.Hex(0x1D4F7A);

    static readonly Model ButtonModel = new ModelBuilder()
        .Picture(ButtonSize, default, new Material("Withdraw")
        {
            Shading = Shading.Unlit, Texture = Signs.Enamel("WITHDRAW", 4, Color.Hex(0xF0C668), Theme.Ink),
        })
        .Build();

    readonly WorkDock dock;
    readonly Label heading = Ui.Title("", 44).Centred();
    readonly Label line = Ui.Body("", 26).Centred();

    public CashMachine(SceneObject root)
    {
        // Raised by the plinth, as the cabinet is in Build, because the models and the points of
        // Atmcontrols count y from the plinth's top.
        var machine = StationPlan.Hall.CashMachine.Mark(root, "CashMachineSite").AddChild("CashMachine", new(0, PlinthHeight, 0));
        machine.Add(new BoxCollider { Size = new(0.95f, 1.95f, 0.7f), Centre = new(0, 0.97f, 0), IsTrigger = true });
        machine.AddChild("CashScreen", ScreenCentre, yaw: 180).AddChild(Screen());
        Place = machine.AddChild("CashMachineMarker", new(0, 2.05f, 0.2f));

        var controls = machine.Add(new Atmcontrols
        {
            ATMCard = Part("BankCard", Card, CardInHand),
            ATMCardArea = Part("CardSlotLight", SlotLight, default),
            CashWithdrawal = Part("WithdrawButton", ButtonModel, ScreenCentre + new Vector3(0, -0.095f, 0.012f),
                new BoxCollider { Size = new(ButtonSize * 1.15f, 0.01f) },
                new ScaleTween { targetScale = new(1.07f), duration = 0.5f }),
            CashObject = Part("Banknotes", Notes, Atmcontrols.NotesInside, BoxCollider.Filling(Notes.Bounds), new Outline()),
        });
        // Part makes everything inactive, so the light has to be switched on here. It needs no
        // position of its own because its model is already built round the reader.
        controls.ATMCardArea.Show();

        dock = new WorkDock(machine, "Use the cash machine", Eye, Focus, "Your card goes in by itself.", canLeave: false);
        dock.Entered.Add(controls.startATMWork);
        dock.Entered.Add(() =>
        {
            IsStarted = true;
            controls.ATMCard.MoveLocalTo(Atmcontrols.CardAtSlot, SecondsToRaiseCard).Eased(Ease.InOutSine);
            Show("Good day!", "Reading your card…");
            controls.StartRoutine(Narrate(controls));
        });
        dock.Left.Add(controls.stopATMWork);
        controls.CashWithdrawalAction.Add(() => Sparkles.ShowAt(machine.PointToWorld(new(0.06f, 1, 0.15f)), 0.3f));
        controls.CashObjectAction.Add(() =>
        {
            HasPaidOut = true;
            controls.ATMCard.Hide();
            // It works only once and has no way out, so a second visit before the activity ends would last for ever.
            SetOpen(false);
            dock.Leave();
        });
        Show("Welcome", "Please insert your card");

        SceneObject Part(string name, Model model, Vector3 at, params Component[] more) => machine.AddChild(
            new SceneObject(name) { Active = false, LocalPosition = at, Components = [new MeshRenderer(model), .. more] });
    }

    public SceneObject Place { get; }
    public bool IsStarted { get; private set; }
    public bool HasPaidOut { get; private set; }

    public static void Build(Site site)
    {
        var spot = StationPlan.Hall.CashMachine;
        // The tall solid spans z -0.36 to 0 and the 1.05-high one z 0 to 0.26, so they meet at the
        // fascia and leave the space before the screen open. Their heights count from the floor,
        // not from the plinth's top.
        site.Place(Cabinet, spot.At(0, PlinthHeight, 0), spot.Yaw)
            .Solid(new(0.9f, 2.15f, 0.36f), spot.At(0, 1.075f, -0.18f), spot.Yaw)
            .Solid(new(0.9f, 1.05f, 0.26f), spot.At(0, 0.525f, 0.13f), spot.Yaw);
    }

    public void SetOpen(bool open) => dock.Dock.Enabled = open;

    /// <summary>
    /// Changes the words alone, so it also works without a visit: HasPaidOut and the dock stay as
    /// they are.
    /// </summary>
    public void ShowPaid() => Show("Grant paid", "Spend it wisely, stationmaster!");

    /// <summary>
    /// Follows the controls without driving them: card, button and notes are awaited in that order,
    /// and a text stays up until the next flag is set.
    /// </summary>
    IEnumerable<Wait> Narrate(Atmcontrols controls)
    {
        yield return Wait.Until(() => controls.ATMCardInserting);
        Show($"{Grant}$", "Your restoration grant");
        dock.HowToPlay.Text = "Click WITHDRAW on the machine's screen.";
        yield return Wait.Until(() => controls.CashWithdrawalPress);
        Show($"{Grant}$", "Counting your notes…");
        dock.HowToPlay.Text = "Here comes your grant.";
        yield return Wait.Until(() => controls.CashObjectPress);
        ShowPaid();
    }

    void Show(string headingText, string lineText) => (heading.Text, line.Text) = (headingText, lineText);

    Canvas Screen()
    {
        var bank = Ui.Row("Bank", Ui.Icon("coin", 30), Ui.Title("COUNTY BANK", 22).With(it => it.Spacing = 0.15f));
        var glass = Ui.Box("Glass", Backlight, 6,
            Ui.Box("Band", Backlight.Shaded(0.55f), 6, bank).Sized(ScreenSize.X * UnitsPerMetre, 52).At(Anchor.Top),
            Ui.Column("Message", heading, line).AsColumn(gap: 4).Sized(450).At(Anchor.Top, 0, -78));
        glass.BottomColor = Backlight.Shaded(0.7f);
        return Ui.WorldScreen("CashDisplay", ScreenSize * UnitsPerMetre, ScreenSize.X, glass.Filling());
    }
}
