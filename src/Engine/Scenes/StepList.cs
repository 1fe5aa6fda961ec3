/*
 * Keeps components sorted by Order and gives them one step through World.Guard, either all
 * together from a snapshot or singly.
 */
namespace BranchLine.Engine;

/// <summary>The components that get one kind of step, in order. Steps may add and remove components freely.</summary>
sealed class StepList(Action<Component> step)
{
    readonly List<Component> members = [];
    readonly List<Component> snapshot = [];

    public void Add(Component component)
    {
        // Searching from the back keeps equal orders in order of arrival: a new 0 among 0, 0, 5
        // goes in at index 2.
        var index = members.Count;
        while (index > 0 && members[index - 1].Order > component.Order)
            index--;
        members.Insert(index, component);
    }

    public void Remove(Component component) => members.Remove(component);

    public Component? TakeFirst()
    {
        if (members.Count == 0)
            return null;
        var first = members[0];
        members.RemoveAt(0);
        return first;
    }

    public void Run()
    {
        snapshot.AddRange(members);
        foreach (var component in snapshot)
        {
            // Tested at each turn, since an earlier step may have stopped a component that the
            // snapshot still holds.
            if (component is { IsRunning: true, HadFirstFrame: true })
                Run(component);
        }

        snapshot.Clear();
    }

    public void Run(Component component) => component.World.Guard(component, step);
}
