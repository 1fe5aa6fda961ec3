namespace BranchLine.Content;

public static class Parts
{
    /// <summary>Adds a child that is only seen.</summary>
    public static SceneObject AddPart(this SceneObject parent, string name, Model model, Vector3 at = default, float yaw = 0) =>
        parent.AddChild(name, at, yaw).Add(new MeshRenderer(model)).Owner;
}
