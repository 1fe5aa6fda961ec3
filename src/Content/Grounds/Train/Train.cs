namespace BranchLine.Content;

/// <summary>
/// The train that calls now and then: out of the west tunnel, a wait at the platform, a whistle, and away into the east
/// one. It is scenery, and nobody boards it.
/// </summary>
public sealed class Train : Component
{
    /// <summary>From leaving the west tunnel to standing at the platform.</summary>
    public const float ArrivalSeconds = 15;

    const float WaitSeconds = 24, WhistleSeconds = 2, DepartureSeconds = 21, SecondsBetweenCalls = 55;
    const int Coaches = 3;
    const float Length = Locomotive.Length + Coaches * Carriage.Length;

    // Where the front buffers are, along x.
    const float Entry = -Railway.TunnelEnd, Halt = 19, Exit = Railway.TunnelEnd + Length;

    const float TopSpeed = 2 * (Halt - Entry) / ArrivalSeconds;
    const float Earshot = 85;

    static readonly ParticleStyle Smoke = new()
    {
        Rate = 12, Life = 3.4f, Velocity = new(0, 2.6f, 0), Scatter = 0.8f, Drag = 0.5f,
        StartSize = 0.9f, EndSize = 3.4f, Color = Palette.Paper.Faded(0.8f),
    };

    static readonly ParticleStyle Steam = new()
    {
        Burst = 14, Life = 2.2f, Area = new(2.4f, 0.2f, 0.8f), Velocity = new(0, 0.7f, 0), Scatter = 1.1f, Drag = 0.8f,
        StartSize = 0.4f, EndSize = 1.6f, Color = Color.White.Faded(0.6f),
    };

    readonly SceneObject vehicles = new("Vehicles") { Active = false, Components = [new MeshRenderer(Locomotive.Body)] };
    readonly AudioSource chuff = new() { Clip = Sounds.TrainChuff, Loop = true, Range = Earshot };
    readonly AudioSource whistle = new() { Range = Earshot };
    readonly ParticleEffect smoke = new(Smoke);
    readonly ParticleEffect steam = new(Steam);
    readonly RunningGear gear;
    readonly float headStart;

    Train(float firstArrival)
    {
        headStart = ArrivalSeconds - firstArrival;
        gear = new(vehicles);
        for (var coach = 0; coach < Coaches; coach++)
        {
            var middle = -Locomotive.Length - (coach + 0.5f) * Carriage.Length;
            vehicles.AddPart("Coach", Carriage.Coach, new(0, 0, middle));
            AddShadow(middle, Carriage.Length);
        }

        AddShadow(-Locomotive.Length / 2, Locomotive.Length);

        void AddShadow(float middle, float length) => vehicles.AddChild("Shadow", new(0, 0, middle))
            .Add(new BlobShadow { Size = new(4.2f, length * 1.4f), Darkness = 0.6f, GroundHeight = Railway.RailTop - 0.14f });
    }

    /// <summary>Whether it stands at the platform.</summary>
    public bool IsWaiting { get; private set; }

    /// <summary>Makes a train, whose object is at its front buffers. Add that to the top of a scene.</summary>
    /// <param name="firstArrival">
    /// Seconds until it first stands at the platform. With less than <see cref="ArrivalSeconds"/> it is already on its way.
    /// </param>
    public static SceneObject Create(float firstArrival = ArrivalSeconds)
    {
        var train = new Train(firstArrival);
        return new("Train")
        {
            LocalRotation = Rotations.Yaw(Compass.East),
            Children =
            [
                train.vehicles,
                new("Chimney")
                {
                    LocalPosition = Locomotive.ChimneyTop,
                    Components = [train.smoke, train.chuff, train.whistle, new SwitchedWithEffects(train.whistle)],
                },
                new("Cylinders") { LocalPosition = new(0, 0.8f, Locomotive.CylinderCentre), Components = [train.steam] },
            ],
            Components = [train],
        };
    }

    protected override void OnFirstFrame() => StartRoutine(KeepTimetable());

    IEnumerable<Wait> KeepTimetable()
    {
        MoveTo(Entry);
        if (headStart < 0)
            yield return Wait.Seconds(-headStart);
        for (var underWay = Math.Max(headStart, 0); ; underWay = 0)
        {
            vehicles.Show();
            smoke.Play();
            yield return Wait.For(Travel(ArrivalSeconds, underWay, t => float.Lerp(Halt, Entry, (1 - t) * (1 - t))));

            IsWaiting = true;
            whistle.PlayOnce(Sounds.TrainHiss);
            steam.Play();
            yield return Wait.Seconds(WaitSeconds);

            whistle.PlayOnce(Sounds.TrainWhistle);
            yield return Wait.Seconds(WhistleSeconds);

            IsWaiting = false;
            steam.Play();
            yield return Wait.For(Travel(DepartureSeconds, 0, t => float.Lerp(Halt, Exit, t * t)));

            vehicles.Hide();
            yield return Wait.Seconds(SecondsBetweenCalls);
        }
    }

    /// <param name="place">Where the train is at each fraction of the time.</param>
    IEnumerable<Wait> Travel(float seconds, float elapsed, Func<float, float> place)
    {
        const float moment = 0.01f;
        chuff.Volume = 0;
        chuff.Play();
        for (; elapsed < seconds; elapsed += Time.Delta)
        {
            var x = place(elapsed / seconds);
            var effort = (place((elapsed + moment) / seconds) - x) / moment / TopSpeed;
            var inTheOpen = Maths.Fraction(Railway.TunnelEnd, Railway.TunnelEnd - 10, MathF.Abs(x));
            MoveTo(x);
            chuff.Pitch = Maths.Blend(0.55f, 1.35f, effort);
            chuff.Volume = DevicePreferences.EffectsOn ? inTheOpen * Maths.Clamp01(effort * 8) : 0;
            if (x > Railway.TunnelEnd)
                smoke.Stop();
            yield return Wait.NextFrame;
        }

        MoveTo(place(1));
        chuff.Stop();
    }

    void MoveTo(float x)
    {
        Owner.LocalPosition = new(x, Railway.RailTop, Railway.MainLine);
        gear.RollTo(x);
    }
}
