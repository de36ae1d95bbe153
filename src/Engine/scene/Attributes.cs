namespace Tollbridge.Engine;

/// <summary>An asset or catalogue entry: copies of a template point at the same one instead of getting their own.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface)]
public sealed class SharedAttribute : Attribute;

/// <summary>Run-time state that a copy of the object starts without.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>A static field, or a class of them, that only caches: it may outlive a run of the app.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class KeptBetweenRunsAttribute : Attribute;

/// <summary>A point where somebody must be able to stand: a walker has to find a way there from the ground it starts on.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StandingPointAttribute : Attribute;
