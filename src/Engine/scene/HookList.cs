using System.Collections.Concurrent;
using System.Reflection;

namespace DongHanh.Engine.Scenes;

/// <summary>The shown behaviours that override one hook, in the order in which they were shown.</summary>
sealed class HookList(Hook hook)
{
    static readonly ConcurrentDictionary<(Type, Hook), bool> Overriders = [];

    readonly List<Behaviour> members = [];

    public void Offer(Behaviour behaviour)
    {
        if ((behaviour.Listed & hook) != 0 || !Overriders.GetOrAdd((behaviour.GetType(), hook), Overrides))
            return;

        behaviour.Listed |= hook;
        members.Add(behaviour);
    }

    /// <summary>Visits the members and drops the hidden ones. One that joins meanwhile waits for the next run.</summary>
    public void Run()
    {
        var (count, kept) = (members.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var member = members[i];
            if (!member.IsShown)
            {
                member.Listed &= ~hook;
                continue;
            }

            members[kept++] = member;
            if (member.IsStarted)
                member.Run(hook);
        }
        members.RemoveRange(kept, count - kept);
    }

    static bool Overrides((Type Type, Hook Hook) key) =>
        key.Type.GetMethod($"On{key.Hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
        != typeof(Behaviour);
}
