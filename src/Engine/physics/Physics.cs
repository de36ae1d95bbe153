namespace Tollbridge.Engine;
public static class Physics { public const int IgnoredLayer = 2; internal static void Step() { } }
public abstract class Collider : Component;
