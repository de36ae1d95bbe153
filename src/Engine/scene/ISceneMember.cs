using System.Diagnostics.CodeAnalysis;

namespace Tollbridge.Engine;

/// <summary>A scene object, a component, or an interface that components implement: something that can be destroyed.</summary>
public interface ISceneMember
{
    bool IsDestroyed { get; }

    /// <summary>The object that this is, or is on.</summary>
    SceneObject Owner { get; }
}

/// <summary>Destroyed counts as absent, inactive does not. In the rules, a plain null test is a compile error.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this ISceneMember? member) => member is { IsDestroyed: false };

    /// <summary>The member, or null once it is destroyed: for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? Live<T>(this T? member) where T : class, ISceneMember => member.Exists() ? member : null;

    /// <summary>Appends the member unless it is listed already.</summary>
    public static void AddOnce<T>(this List<T> members, T member) where T : class, ISceneMember
    {
        if (!members.Contains(member))
        {
            members.Add(member);
        }
    }

    /// <summary>Drops the entries that are null or destroyed.</summary>
    public static void RemoveAbsent<T>(this List<T> members) where T : class?, ISceneMember? => members.RemoveAll(static m => !m.Exists());
}
