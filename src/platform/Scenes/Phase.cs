using System.Reflection;

namespace Corvalle.Platform;

/// <summary>The components that override one hook, so that a phase costs nothing for those that do not.</summary>
internal sealed class Phase(string hookName, Action<Component> call)
{
    private readonly Dictionary<Type, bool> overrides = [];
    private readonly List<Component> members = [];

    public bool Join(Component component)
    {
        Type type = component.GetType();
        if (!overrides.TryGetValue(type, out bool joins))
        {
            joins = type.GetMethod(hookName, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
            overrides[type] = joins;
        }

        if (joins)
            members.Add(component);
        return joins;
    }

    /// <summary>Calls the hook on each running member that has started. Those that join meanwhile wait for the next run.</summary>
    public void Run()
    {
        bool anyDestroyed = false;
        for (int i = 0, count = members.Count; i < count; i++)
        {
            Component member = members[i];
            if (member.IsRunning && member.HasStarted)
                call(member);
            else
                anyDestroyed |= member.Owner.IsDestroyed;
        }

        if (anyDestroyed)
            members.RemoveAll(static member => member.Owner.IsDestroyed);
    }

    /// <summary>Calls the hook once on each member, as soon as it runs, and marks it started.</summary>
    public void RunOnce()
    {
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i] is { IsRunning: true } member)
            {
                member.HasStarted = true;
                call(member);
            }
        }

        members.RemoveAll(static member => member.HasStarted || member.Owner.IsDestroyed);
    }
}
