/*
 * Poses an engine's wheels and rods from a single distance along the line. The constructor adds
 * the parts to the engine and keeps those that must move; RollTo then sets their poses afresh from
 * the distance alone, with nothing carried over between calls. Train passes its own x whenever it
 * moves, so a jump or a negative distance still leaves wheels and rods in step.
 */
namespace BranchLine.Content;

/// <summary>Turns an engine's wheels and works its rods by how far it has come, so that they never slip.</summary>
sealed class RunningGear
{
    const float CarrierRadius = 0.48f;

    static readonly Model Carriers = Locomotive.Carriers(CarrierRadius);
    static readonly float[] CarrierPlaces = [-1.6f, -10.4f, -11.9f, -13.4f];
    static readonly Vector3 DrivenAxle = new(0, Locomotive.DriverRadius, Locomotive.MiddleDriver);

    readonly List<(SceneObject Axle, float Radius)> wheels = [];
    readonly SceneObject couplingRods;
    readonly SceneObject mainRods;

    public RunningGear(SceneObject engine)
    {
        for (var axle = -1; axle <= 1; axle++)
        {
            var at = DrivenAxle + Vector3.UnitZ * axle * Locomotive.DriverSpacing;
            wheels.Add((engine.AddPart("Driving wheels", Locomotive.Drivers, at), Locomotive.DriverRadius));
        }

        foreach (var z in CarrierPlaces)
            wheels.Add((engine.AddPart("Wheels", Carriers, new(0, CarrierRadius, z)), CarrierRadius));
        couplingRods = engine.AddPart("Coupling rods", Locomotive.CouplingRods);
        mainRods = engine.AddPart("Main rods", Locomotive.MainRods);
    }

    public void RollTo(float distance)
    {
        foreach (var (axle, radius) in wheels)
            axle.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, distance / radius);

        // The crank pin is at the top at distance 0. After a quarter turn sin is 1 and cos 0, so
        // the pin lies level with the axle, towards +z, and the main rod has no tilt.
        var (sin, cos) = MathF.SinCos(distance / Locomotive.DriverRadius);
        var crank = new Vector3(0, cos, sin) * Locomotive.CrankThrow;
        couplingRods.LocalPosition = mainRods.LocalPosition = DrivenAxle + crank;

        // The far end of a main rod slides level with the axles.
        mainRods.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.Asin(crank.Y / Locomotive.MainRodLength));
    }
}
