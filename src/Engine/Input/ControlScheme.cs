namespace BranchLine.Engine;

/// <param name="TouchKeys">The keys that touch the world where the pointer is.</param>
public sealed record ControlScheme(IReadOnlyList<ControlBinding> Bindings, Key[] TouchKeys)
{
    public static ControlScheme None { get; } = new([], []);
}
