namespace BranchLine.Engine;

// Searches go depth first, include inactive objects, and never find what has been destroyed.
public sealed partial class SceneObject
{
    /// <summary>This object's first component of a kind, if it has one.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    /// <summary>A component that the scene is bound to have put here.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? GetInAncestors<T>() where T : class => Get<T>() ?? Parent?.GetInAncestors<T>();

    public T? GetInTree<T>() where T : class => AllInTree<T>().FirstOrDefault();

    public IEnumerable<T> AllInTree<T>() where T : class =>
        SelfAndDescendants().SelectMany(each => each.components).Where(each => !each.IsDestroyed).OfType<T>();

    /// <summary>The child at a path of names, such as "LeftDoor/Handle".</summary>
    public SceneObject? Child(string path)
    {
        var found = this;
        foreach (var step in path.Split('/'))
            found = found?.children.Find(child => child.Name == step && !child.IsDestroyed);
        return found;
    }

    /// <summary>A child that the scene is bound to have put here.</summary>
    public SceneObject RequireChild(string path) =>
        Child(path) ?? throw new InvalidOperationException($"'{Name}' has no child '{path}'.");

    /// <summary>The first object of that name, at any depth.</summary>
    public SceneObject? FindInTree(string wanted) =>
        SelfAndDescendants().FirstOrDefault(each => each.Name == wanted && !each.IsDestroyed);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }
}
