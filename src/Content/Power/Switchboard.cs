using static BranchLine.Content.SwitchboardModels;

namespace BranchLine.Content;

/// <summary>The electric box in the office, and the station's power. It stays shut until there is work to do on it.</summary>
public sealed class Switchboard
{
    const float SwitchScale = 0.8f;
    const float DoorsOpenBy = 135;
    const float DoorSeconds = 0.9f;
    const float LeverThrow = -160;

    static readonly int[] Tripped = [0, 3, 4];

    /// <summary>How bright the lamps are as they stutter into life, and for how long.</summary>
    static readonly (float Power, float Seconds)[] Stutter = [(0.5f, 0.1f), (0.15f, 0.25f), (0.75f, 0.15f), (0.45f, 0.2f)];

    static readonly Material RedOff = Glass(0x5A1C1A), RedOn = Glass(0xFF4A3C, lit: true);
    static readonly Material GreenOff = Glass(0x1C4A2A), GreenOn = Glass(0x5CF08A, lit: true);

    readonly SceneObject works, lever, leftDoor, rightDoor;
    readonly ElectricBoxController box;

    public Switchboard(SceneObject root)
    {
        var spot = StationPlan.Office.ElectricBox;
        Place = root.AddPart("ElectricBox", Cabinet, spot.Centre, spot.Yaw);
        Place.Add(new BoxCollider { Size = spot.Size with { Z = 2 * Board } });
        (leftDoor, rightDoor) = (HangDoor(HalfWidth, yaw: 0), HangDoor(-HalfWidth, yaw: 180));

        works = Place.AddChild(new SceneObject("Works") { Active = false });
        lever = works.AddChild(Usable.Thing("MainSwitch", MainLever, Hinge));
        var outline = lever.Add(new Outline { Enabled = false });
        box = Place.Add(new ElectricBoxController
        {
            mainSwitch = lever.Require<Collider>(),
            greenLight = Lamp("GreenLamp", GreenLamp, GreenOff), greenOn = GreenOn, greenOff = GreenOff,
            redLight = Lamp("RedLamp", RedLamp, RedOn), redOn = RedOn, redOff = RedOff,
            powerNeedle = works.AddChild(new SceneObject("Needle")
            {
                LocalPosition = Meter + new Vector3(0, -0.05f, 0.028f),
                LocalEuler = new(0, 0, ElectricBoxController.NeedleAtRest),
                Components = [new MeshRenderer(Needle)],
            }),
            switches = [.. Circuits.Select((_, index) => AddSwitch(index))],
            allSwitchOn = { () => outline.Enabled = true },
            mainSwitchOn = { BringPowerUp },
        });
        box.mainSwitch.Enabled = false;
        lever.Add(new ElectricMainHandle { actionOnTap = { ThrowMainSwitch } });
        Prompt(lever, "Click to throw the main switch");
    }

    public SceneObject Place { get; }
    public SceneObject MainSwitch => lever;
    public IEnumerable<SwitchButtons> TrippedSwitches => Tripped.Select(index => box.switches[index]);
    public bool AllSwitchesAreOn => box.isPowered;
    public bool HasPower { get; private set; }

    public void SetOpen(bool open)
    {
        works.Active = open;
        if (!open)
            return;
        leftDoor.RotateLocalTo(new(0, DoorsOpenBy, 0), DoorSeconds);
        rightDoor.RotateLocalTo(new(0, 180 - DoorsOpenBy, 0), DoorSeconds);
    }

    /// <summary>Does at once whatever of the work is left.</summary>
    public void Restore()
    {
        HasPower = true;
        SetLamps(1);
        if (box.isMainSwitch)
            return;
        foreach (var each in box.switches)
            each.SetAtOnce(SwitchButtonState.On);
        box.SwitchChange();
        ThrowMainSwitch();
    }

    // The switches answer a click of their own, and the prompt only says so: it is shown while the switch takes clicks.
    static void Prompt(SceneObject part, string words) =>
        part.Offering(words, new DravInteractableStaticScript { highlightOnMouseOver = false });

    static Material Glass(uint color, bool lit = false) =>
        new("Bulb") { Color = Color.Hex(color), Shading = lit ? Shading.Unlit : default };

    static void SetLamps(float power) => World.Current.Rendering.Scenery?.Power = power;

    // Swung open, a door stands out from the wall at head height: it stops the player, but not the aim at the switches.
    SceneObject HangDoor(float x, float yaw)
    {
        var door = Place.AddPart("BoxDoor", Door, new(x, 0, Depth), yaw);
        door.AddChild(new SceneObject("Leaf") { Layer = Layer.IgnoreRays, Components = [BoxCollider.Filling(Door.Bounds)] });
        return door;
    }

    MeshRenderer Lamp(string name, Vector3 at, Material material) =>
        works.AddChild(name, at).Add(new MeshRenderer(Bulb) { Material = material });

    SwitchButtons AddSwitch(int index)
    {
        var housing = works.AddChild(Usable.Thing("Switch", Switch, SwitchAt(index)));
        housing.LocalScale = new(SwitchScale);
        housing.AddPart("Lever", Lever);
        housing.Add(new Outline());
        Prompt(housing, "Click to switch it on");
        var state = Tripped.Contains(index) ? SwitchButtonState.Off : SwitchButtonState.On;
        return housing.Add(new SwitchButtons { switchButtonState = state });
    }

    // The lever stays up for good: a second click must not plunge the station into darkness again.
    void ThrowMainSwitch()
    {
        box.mainSwitch.Enabled = lever.Require<Outline>().Enabled = false;
        lever.RotateLocalTo(new(LeverThrow, 0, 0), 0.25f).Eased(Ease.InQuad);
        box.MainSwitchActive();
    }

    void BringPowerUp()
    {
        if (!HasPower)
            box.StartRoutine(LightUp());
    }

    IEnumerable<Wait> LightUp()
    {
        SoundManager.instance?.PlayEffect(Sounds.PowerOn);
        foreach (var (power, seconds) in Stutter)
        {
            SetLamps(power);
            yield return Wait.Seconds(seconds);
        }

        SetLamps(1);
        HasPower = true;
        Sparkles.ShowAt(Place.PointToWorld(new(0, 0, 0.3f)), 0.6f);
    }
}
