/*
 * Checks the engine's promises about objects, components, time, routines, saved preferences and
 * animation by running small scenes headlong through a Driver. A test builds its objects, hands
 * them to the Driver, advances play with Frames or Seconds, and then compares what was recorded
 * with what should have happened. Recorder turns lifecycle callbacks into text so that their order
 * can be compared as a list, while Keeper offers a static instance, collections and a delegate for
 * the tests on statics, copying and routines. Scene, Time and App are static, so each test works
 * through its own Driver and disposes it at the end.
 */
namespace Tollbridge.Tests.EngineLayer;

public sealed class SceneTests
{
    [Fact]
    public void AllOfASceneIsCreatedBeforeAnyFirstFrame_AndDestructionWaitsForTheFramesEnd()
    {
        // The recorders share this list, so the order across objects is tested as well as the
        // order within one. The inactive object has a recorder too, and must add nothing.
        List<string> calls = [];
        var a = Thing("a").With(new Recorder(calls.Add));
        using var game = Driver.OfScene(a, Thing("b").With(new Recorder(calls.Add)), Thing("off").With(new Recorder(calls.Add)).Inactive());
        game.Frames();
        // Creation and enabling go object by object, but no first frame starts until b is enabled
        // too, so a first frame may rely on its neighbours being ready.
        Assert.Equal(["a created", "a enabled", "b created", "b enabled", "a first", "b first", "a frame", "b frame"], calls);

        calls.Clear();
        var recorder = a.Require<Recorder>();
        a.Destroy();
        // A second Destroy in the same frame must change nothing: the list below holds a single "a
        // destroyed".
        a.Destroy();
        Assert.True(recorder.Exists());
        game.Frames();
        // The doomed object still gets this frame's call, and is only disabled and destroyed after
        // b has had its turn.
        Assert.Equal(["a frame", "b frame", "a disabled", "a destroyed"], calls);
        Assert.False(recorder.Exists());
        Assert.Equal(["b", "off"], Scene.All<Recorder>(includeInactive: true).Select(r => r.Owner.Name));
    }

    [Fact]
    public void ADestroyedSingletonIsNull_AndARelaunchResetsStatics()
    {
        using var game = new Driver(new("Test", "1", [() => Thing("Scene").Holding(Thing("Keeper").With(new Keeper()))]));
        // The destruction is carried out by the next frame, which has to happen even with the time
        // scale at 0.
        Keeper.instance!.Owner.Destroy();
        Time.Scale = 0;
        game.Frames();
        // Keeper sets this field in OnCreated and has no code to clear it, so the null must come
        // from the engine.
        Assert.Null(Keeper.instance);

        game.Relaunch();
        Assert.Equal((1f, 0), (Time.Scale, Time.FrameCount));
        Assert.Single(Scene.Roots);
    }

    [Fact]
    public void ACopyOwnsItsListsAndPointsIntoItself()
    {
        var outside = Thing("Outside");
        using var game = Driver.OfScene(outside);
        // The template's object refers to its own child in a list, as a dictionary key and in a
        // lambda's captured variable, and also to an object outside it. A copy must redirect the
        // first three to its own child and leave the last alone.
        var template = new Template(() =>
        {
            var root = Thing("Root");
            var inner = root.Child("Inner");
            return root.With(new Keeper { Things = [inner, outside], Named = { [inner] = new() }, Act = () => inner.Name = "Touched" });
        });

        var copy = template.Create(new Vector3(1, 2, 3), Quaternion.Identity).Require<Keeper>();
        // Runs the copied lambda, which must rename the copy's child and not the template's.
        copy.Act!();
        var inner = copy.Owner.Children[0];
        copy.Named[inner].Add(1);

        Assert.Equal([inner, outside], copy.Things);
        Assert.Equal(("Touched", "Inner"), (inner.Name, template.Prototype.Children[0].Name));
        // The number added through the copy must not show here, so the dictionary's inner lists
        // have to be copied as well as the dictionary.
        Assert.Empty(template.Require<Keeper>().Named.Values.Single());
        Assert.Equal(new Vector3(1, 2, 3), inner.Position);
        // Only the copy counts as part of the scene; the prototype is not found there.
        Assert.Single(Scene.All<Keeper>());
    }

    [Fact]
    public void RoutinesNestWaitAndCleanUp()
    {
        var host = new Keeper();
        using var game = Driver.OfScene(Thing("Host").With(host));
        List<string> trail = [];
        // Passes through a real-time wait, a game-time wait and one that never ends, so the
        // finally block can only run when the routine is stopped from outside.
        Steps Inner()
        {
            try
            {
                trail.Add("began");
                yield return Wait.RealSeconds(1);
                trail.Add("real");
                yield return Wait.Seconds(1);
                trail.Add("game");
                yield return Wait.Until(() => false);
            }
            finally
            {
                trail.Add("cleaned");
            }
        }
        Steps Outer()
        {
            yield return Wait.For(Inner());
            trail.Add("never");
        }

        Time.Scale = 0;
        // Run carries the routine to its first wait at once, through the nested one too, so
        // "began" is there before any frame.
        host.Run(Outer());
        host.After(1.5f, () => trail.Add("timer"));
        Assert.Equal(["began"], trail);
        // Three seconds at scale 0 are enough for the one-second real wait, but move neither the
        // game-time wait nor the 1.5 second timer.
        game.Seconds(3);
        Assert.Equal(["began", "real"], trail);
        Time.Scale = 1;
        game.Seconds(1);
        // Switching the host off ends both routines: Inner cleans up and Outer never resumes. The
        // timer is not a routine and still fires, 1.5 game seconds after it was set, in the second
        // of the two seconds played at scale 1.
        host.Owner.Active = false;
        game.Seconds(1);
        Assert.Equal(["began", "real", "game", "cleaned", "timer"], trail);
    }

    /// <summary>Routines wait all game long, many of them a frame at a time: one that made garbage as it went on made it on every frame.</summary>
    [Fact]
    public void RoutinesGoOnWithoutGarbage()
    {
        var host = new Keeper();
        using var game = Driver.OfScene(Thing("Host").With(host));
        // Made once out here, so that the delegate itself cannot add to the bytes counted.
        Func<bool> never = () => false;
        Steps EachFrame()
        {
            while (true)
            {
                yield return Wait.Frame;
            }
        }
        Steps Waiting()
        {
            yield return Wait.Until(never);
        }

        host.Run(EachFrame());
        host.Run(Waiting());
        // A first second is played uncounted, so that one-time allocations from starting up do not
        // spoil the measurement.
        game.Seconds(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Seconds(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AnExceptionIsLoggedAndPlayGoesOn_ButFailsATest()
    {
        var frames = 0;
        using var game = Driver.OfScene(
            Thing("Bad").With(new Recorder(call => _ = call == "Bad frame" ? throw new InvalidOperationException("boom") : 0)),
            Thing("Good").With(new Recorder(call => frames += call == "Good frame" ? 1 : 0)));
        // The Driver reports the logged exception only after the frame has run, which is why the
        // good object has still counted its frame below.
        Assert.Contains("boom", Assert.Throws<PlayException>(() => game.Frames()).Message);
        Assert.Equal(1, frames);
    }

    [Fact]
    public void PersistentObjectsOutliveALoadWithTheirRoutines_AndNothingRunsWithoutFocus()
    {
        using var game = new Driver(new("Test", "1", [() => Thing("First").Holding(Thing("Kept"), Thing("Left")), () => Thing("Second")]));
        var (kept, left, ticks) = (Scene.Roots[0], Scene.Roots[1], 0);
        // Only this root is marked to survive, so loading scene 1 must remove its neighbour.
        kept.SurviveSceneLoads();
        kept.Add<Keeper>().Every(1, 1, () => ticks++);
        Scene.Load(1);
        // The tick comes at about one and two seconds; the extra tenth keeps the second one clear
        // of the edge. The five seconds without focus must add none.
        game.Seconds(2.1f);
        App.SetFocus(false);
        game.Seconds(5);
        Assert.Equal((true, false, 2, 1), (kept.Exists(), left.Exists(), ticks, Scene.CurrentIndex));
    }

    [Fact]
    public void AxesAndReparenting()
    {
        // Pins the sign conventions: a positive pitch tips forward downwards, and a yaw of 90
        // turns forward to the right.
        Assert.True((Quaternion.FromAngles(30, 0, 0) * Vector3.Forward).Y < 0);
        Assert.True(Vector3.Distance(Quaternion.FromAngles(0, 90, 0) * Vector3.Forward, Vector3.Right) < 1e-5f);
        Assert.True(Vector3.Distance(Quaternion.FromAngles(20, 250, 40).Angles, new(20, 250, 40)) < 1e-3f);

        var child = Thing("Child").At(1, 2, 3, 45);
        // Setting the parent keeps the world position, yaw and scale, although the parent is
        // moved, turned by 90 and doubled in size.
        child.Parent = Thing("Parent").At(5, 0, 0, 90).Scaled(2);
        Assert.True(Vector3.Distance(child.Position, new(1, 2, 3)) < 1e-5f);
        Assert.Equal((45, Vector3.One), (MathF.Round(child.Angles.Y), child.WorldScale));
    }

    [Fact]
    public void PreferencesSurviveARelaunchAndADamagedFile_AndASecondCopyIsRefused()
    {
        using var game = Driver.OfScene();
        Preferences.Set("Sensitivity", 2.5f);
        // One frame is all the time the new value gets to be stored before the relaunch that
        // counts as a kill.
        game.Frames();
        game.Relaunch(killed: true);
        Assert.Equal(2.5f, Preferences.Fraction("Sensitivity"));

        // Broken JSON must not stop the start: the store comes up without the value, and the
        // caller's fallback of 8 is returned.
        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.json"), "[{");
        game.Relaunch();
        Assert.Equal(8, Preferences.Fraction("Sensitivity", 8));
        // The game is still running on this data folder, so a second start on it has to fail.
        Assert.Contains("already running", Assert.Throws<StartupException>(() => App.Start(App.Definition, new(game.DataFolder))).Message);
    }

    [Fact]
    public void AnAnimatorFollowsItsRulesAndPutsPartsBack()
    {
        var animator = new Animator(new Motions().Loop("Idle").Once("Nod", 1, (pose, _) => pose.Move("Head", y: -1), then: "Idle").Go("Nod", a => a.Fired("nod")));
        var head = Thing("Head").At(0, 2, 0);
        using var game = Driver.OfScene(Thing("Cow").Holding(head).With(animator));
        animator.Trigger("nod");
        game.Seconds(0.5f);
        // A pose is an offset from where the part rests: 2 - 1 = 1 halfway through the nod. Idle
        // moves nothing, so after the nod's one second the head must be back at 2.
        Assert.Equal(("Nod", 1f), (animator.CurrentState, head.Position.Y));
        game.Seconds(1);
        Assert.Equal(("Idle", 2f), (animator.CurrentState, head.Position.Y));
    }

    [Fact]
    public void AnAnimatorTellsWhileItFadesAndCutsIntoAStateAtAShareOfIt()
    {
        var motions = new Motions { BlendSeconds = 0.5f }.Loop("Idle").Once("Rise", 2, (pose, time) => pose.Move("Head", y: time));
        var animator = new Animator(motions);
        var head = Thing("Head").At(0, 2, 0);
        using var game = Driver.OfScene(Thing("Duck").Holding(head).With(animator));
        game.Frames();
        animator.Play("Rise");
        Assert.True(animator.IsFading);
        // Just over the blend time of 0.5 seconds.
        game.Seconds(0.6f);
        Assert.False(animator.IsFading);

        animator.JumpTo("Idle", 0);
        // The number is a share of the state's length: half of 2 seconds is 1 second, which lifts
        // the head from 2 to 3. The tolerance below leaves room for the frame that is played
        // before the check.
        animator.JumpTo("Rise", 0.5f);
        Assert.Equal(("Rise", false, 0.5f), (animator.CurrentState, animator.IsFading, animator.Progress));
        game.Frames();
        Assert.Equal(3, head.Position.Y, 0.05f);
        // An unknown state name is ignored and the current state stays.
        animator.JumpTo("Nowhere", 1);
        Assert.Equal("Rise", animator.CurrentState);
    }

    sealed class Recorder(Action<string> note) : Component
    {
        protected override void OnCreated() => note($"{Owner.Name} created");
        protected override void OnEnabled() => note($"{Owner.Name} enabled");
        protected override void OnFirstFrame() => note($"{Owner.Name} first");
        protected override void OnFrame() => note($"{Owner.Name} frame");
        protected override void OnDisabled() => note($"{Owner.Name} disabled");
        protected override void OnDestroyed() => note($"{Owner.Name} destroyed");
    }

    /// <summary>
    /// Reports each lifecycle callback through the given action as the owner's name and a word,
    /// such as "a enabled". An action that throws makes the callback itself fail.
    /// </summary>
    sealed class Keeper : Component
    {
        public static Keeper? instance;
        public List<SceneObject> Things = [];
        public Dictionary<SceneObject, List<int>> Named = [];
        public Action? Act;

        protected override void OnCreated() => instance = this;
    }
}
