namespace BranchLine.Game;

/// <summary>
/// Tinted copies that are drawn in place of an object's materials. The renderers keep their own, so a lamp that is
/// switched while the player looks at it is still switched afterwards.
/// </summary>
sealed class HighlightMaterials
{
    /// <summary>A little light of its own: a tint alone does nothing for a dark thing, or in a dark room.</summary>
    const float Sheen = 0.33f;

    readonly Dictionary<MeshRenderer, Material[]> highlightMaterials = [];
    readonly List<MeshRenderer> lit = [];

    /// <summary>Runs every frame for the object under the reticle, so it makes each copy only once.</summary>
    public void Apply(SceneObject root, Color tint)
    {
        Remove();
        LightTree(root, tint);
    }

    public void Remove()
    {
        foreach (var renderer in lit)
            renderer.StandIns = null;
        lit.Clear();
    }

    void LightTree(SceneObject branch, Color tint)
    {
        for (var i = 0; i < branch.Components.Count; i++)
        {
            if (branch.Components[i] is MeshRenderer renderer)
                Light(renderer, tint);
        }
        for (var i = 0; i < branch.Children.Count; i++)
            LightTree(branch.Children[i], tint);
    }

    void Light(MeshRenderer renderer, Color tint)
    {
        var baseMaterials = renderer.Materials;
        if (!highlightMaterials.TryGetValue(renderer, out var copies))
            highlightMaterials[renderer] = copies = Array.ConvertAll(baseMaterials, Highlighted);

        for (var i = 0; i < copies.Length; i++)
        {
            copies[i].TakeParametersOf(baseMaterials[i]);
            copies[i].Color *= tint;
            copies[i].Highlight = Sheen;
        }
        renderer.StandIns = copies;
        lit.Add(renderer);
    }

    static Material Highlighted(Material original)
    {
        var copy = original.Copy();
        copy.Name += "_Highlighted";
        return copy;
    }
}
