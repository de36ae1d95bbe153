namespace Tollbridge.Tests.Walking;

/// <summary>
/// A task that nothing fires, or a count that the ranch cannot reach, ends the chain for good and says nothing. So the whole chain
/// is played on a full ranch, by keys, mouse and chores alone, in a process of its own: it takes a couple of minutes.
/// </summary>
public sealed class ObjectiveWalkTests
{
    [Fact]
    public void EveryObjectiveOfTheChainIsCompletedByPlaying()
    {
        using var game = FullRanch.Start();
        new ObjectiveWalk(game).Run();
        Assert.Equal(
            ObjectiveChain.Build().Select(objective => objective.objectiveId),
            GameObjectiveManager.instance.objectiveData.completedObjectiveIds.Select(done => done.objectiveId));
    }
}
