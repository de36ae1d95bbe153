namespace Tollbridge.Game;

/// <summary>A produce station's volume, which knows whether it has anything to do just now, for the parts that move while it works.</summary>
public interface IStationWork
{
    bool IsWorking { get; }
}
