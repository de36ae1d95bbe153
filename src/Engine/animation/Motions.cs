namespace Tollbridge.Engine;

/// <summary>Sets a pose for a moment of a state. <paramref name="time"/> is the seconds since the state began.</summary>
public delegate void Motion(Pose pose, float time);

/// <summary>The named states of an <see cref="Animator"/> and the rules for changing between them. The first state plays first.</summary>
[Shared]
public sealed class Motions
{
    internal readonly List<MotionState> States = [];
    internal readonly List<(string? From, string To, Func<Animator, bool> When)> Changes = [];

    /// <summary>How long one state takes to fade into the next.</summary>
    public float BlendSeconds { get; init; } = 0.2f;

    /// <summary>A state that goes on until told otherwise.</summary>
    public Motions Loop(string name, Motion? motion = null, float seconds = 1) => Add(new(name, motion, seconds, true, null));

    /// <summary>A state that runs its time, then holds its last pose or gives way to <paramref name="then"/>.</summary>
    public Motions Once(string name, float seconds, Motion? motion = null, string? then = null) => Add(new(name, motion, seconds, false, then));

    /// <summary>Changes to a state when the condition holds: from one named state, or from any other. Earlier rules win.</summary>
    public Motions Go(string to, Func<Animator, bool> when, string? from = null)
    {
        Changes.Add((from, to, when));
        return this;
    }

    internal MotionState? Find(string? name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
            {
                return state;
            }
        }
        return null;
    }

    Motions Add(MotionState state)
    {
        States.Add(state);
        return this;
    }
}

[Shared]
sealed record MotionState(string Name, Motion? Motion, float Seconds, bool Loops, string? Then);
