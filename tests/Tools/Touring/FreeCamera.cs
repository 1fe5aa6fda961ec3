namespace BranchLine.Tools;

static class FreeCamera
{
    /// <summary>Adds a camera that is drawn in place of every other, until its object is destroyed.</summary>
    public static SceneObject Place(Simulation game, Vector3 from, Vector3 towards, float fieldOfView = 60)
    {
        var camera = game.Add(new Camera { Priority = int.MaxValue, FieldOfView = fieldOfView }, from).Owner;
        camera.LookAt(towards);
        return camera;
    }
}
