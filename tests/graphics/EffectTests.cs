/*
 * Checks particles, ropes, sound mixing and the game's stock of sounds by running small scenes and
 * measuring what comes out. Drawing is checked through Drawn, which hands an effect a recording
 * queue and gets back one position per mesh drawn. Sound is checked through a Mixer set as the
 * shared Mixer.Output: a test changes the speaker, calls Update, then Fill, and reads the last
 * frame. Those tests put Output back to null when they end, even after a failed assertion.
 */
namespace Tollbridge.Tests.Modelling;

public sealed class EffectTests
{
    [Fact]
    public void ParticlesRunOutAfterAStopAndVanishWhenCleared()
    {
        var smoke = new Particles { Rate = 10, Lifetime = 2, Speed = 1 };
        using var game = Driver.OfScene(Thing("Chimney").Turned(-90, 0, 0).With(smoke));
        Assert.Empty(Drawn(smoke));

        smoke.Play();
        // Far longer than the 2 s lifetime, so births and deaths balance at 10 × 2 = 20. The extra
        // 0.05 s is half the 0.1 s between births, which keeps the count away from the moment of a
        // change.
        game.Seconds(30.05f);
        Assert.Equal(20, Drawn(smoke).Count);
        Assert.All(Drawn(smoke), at => Assert.InRange(at.Y, 0, 2));

        // A plain stop ends only the births: after 1 s, the half of the particles already older
        // than 1 s has expired.
        smoke.Stop();
        game.Seconds(1);
        Assert.Equal(10, Drawn(smoke).Count);
        smoke.Stop(clear: true);
        Assert.Empty(Drawn(smoke));
    }

    [Fact]
    public void AFarRopeFollowsTheSameCurveInFewerLinks()
    {
        var rope = new Rope { Length = 4 };
        using var game = Driver.OfScene(Thing("Post").At(0, 1, 0).With(rope), Thing("Hook").At(3, 1, 0));
        rope.To = Scene.FindByName("Hook");

        var near = Drawn(rope, pixelsPerMetre: 600);
        var far = Drawn(rope, pixelsPerMetre: 6);

        Assert.Equal((20, 4), (near.Count, far.Count));
        // With 20 links against 4, each far link matches every fifth near one: 0, 5, 10 and 15.
        Assert.All(far.Index(), link => Assert.InRange(Vector3.Distance(link.Item, near[link.Index * 5]), 0, 0.05f));
    }

    [Fact]
    public void TheMixerPansFadesLoopsAndNeverClips()
    {
        var hum = new Sound(0.01f, samples => Array.Fill(samples, 0.5f));
        _ = hum.Samples;
        var speaker = new Speaker { Sound = hum, Loop = true, Positional = true };
        using var game = Driver.OfScene(Thing("Ear").With(new Camera()), Thing("Machine").At(2, 0, 0).With(speaker));
        Mixer mixer = Mixer.Output = new Mixer();
        Vector2 Heard()
        {
            // A tenth of a second, ten times the length of the hum, so the last frame is silent
            // unless the sound loops.
            var frames = new Vector2[Sound.SampleRate / 10];
            mixer.Update();
            mixer.Fill(frames);
            Assert.All(frames, frame => Assert.InRange(frame.Y, -1, 1));
            return frames[^1];
        }

        try
        {
            speaker.Play();
            Assert.True(Heard() is { X: > 0.1f and < 0.3f, Y: > 0.45f }, "It loops, louder in the right ear.");
            // Twenty more voices at 0.5 would add up far beyond 1. They last 0.01 s, so by the
            // last frame only the loop is left, at 0.5.
            for (int i = 0; i < 20; i++)
            {
                speaker.PlayOnce(hum);
            }

            Assert.Equal(0.5f, Heard().Y, 0.01f);
            speaker.Owner.Position = new(20, 0, 0);
            Assert.Equal(0, Heard().Y, 0.001f);
            // Back at the ear, so that the silence comes from the inactive owner and not from the
            // distance.
            speaker.Owner.Position = Vector3.Zero;
            speaker.Owner.Active = false;
            Assert.Equal(0, Heard().Y, 0.001f);
            Assert.False(speaker.IsPlaying);
        }
        finally
        {
            Mixer.Output = null;
        }
    }

    [Fact]
    public void APausedLoopHoldsItsPlaceInSilenceAndGoesOnFromThere()
    {
        // A ramp, so that what is heard tells how far into the sound the voice is.
        var ramp = new Sound(1, samples =>
        {
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] = 0.8f * i / samples.Length;
            }
        });
        _ = ramp.Samples;
        var speaker = new Speaker { Sound = ramp, Loop = true, Positional = true, MaxDistance = 100 };
        using var game = Driver.OfScene(Thing("Ear").With(new Camera()), Thing("Washer").With(speaker));
        Mixer mixer = Mixer.Output = new Mixer();
        float Heard()
        {
            var frames = new Vector2[Sound.SampleRate / 10];
            mixer.Update();
            mixer.Fill(frames);
            return frames[^1].X;
        }

        try
        {
            speaker.Pause();
            Assert.False(speaker.IsPaused, "Nothing plays yet, so there is nothing to hold.");
            speaker.Play();
            Assert.Equal(0.08f, Heard(), 0.01f);
            speaker.Pause();
            Assert.Equal((true, false), (speaker.IsPaused, speaker.IsPlaying));
            for (int i = 0; i < 5; i++)
            {
                Assert.Equal(0, Heard(), 0.001f);
            }

            // It fades out over the first held stretch, then stands: had it run on, it would be at 0.68 by now.
            speaker.Resume();
            Assert.True(speaker.IsPlaying);
            // Each stretch played adds 0.08. The ones before the pause and after the resume make
            // 0.16, and the fading stretch can add up to 0.08 more.
            Assert.InRange(Heard(), 0.17f, 0.26f);
            speaker.Pause();
            // Play on a paused voice starts the ramp over, hence 0.08 again, where Resume would go
            // on from the held place.
            speaker.Play();
            Assert.Equal((false, 0.08f), (speaker.IsPaused, Heard()), new ToleranceComparer(0.01f));
        }
        finally
        {
            Mixer.Output = null;
        }
    }

    sealed class ToleranceComparer(float tolerance) : IEqualityComparer<(bool, float)>
    {
        public bool Equals((bool, float) a, (bool, float) b) => a.Item1 == b.Item1 && MathF.Abs(a.Item2 - b.Item2) <= tolerance;

        /// <summary>
        /// Only the flag is hashed, because floats that differ within the tolerance count as equal
        /// and equal values must share a hash.
        /// </summary>
        public int GetHashCode((bool, float) value) => value.Item1.GetHashCode();
    }

    [Fact]
    public void EverySoundIsAudibleAndSoft()
    {
        using var game = Driver.OfScene();
        var sounds = ContentAssets.All().Where(entry => entry.Asset is Sound).ToList();
        // Assert.All passes on an empty list, so this catches a search that finds no sounds.
        Assert.NotEmpty(sounds);
        Assert.All(sounds, entry => Assert.InRange(((Sound)entry.Asset).Samples.Select(MathF.Abs).Aggregate(MathF.Max), 0.02f, 0.8f));
    }

    static List<Vector3> Drawn(Effect effect, float pixelsPerMetre = 1000)
    {
        var queue = new Places { Detail = pixelsPerMetre };
        effect.Draw(queue);
        return queue;
    }

    sealed class Places : List<Vector3>, IDrawQueue
    {
        public Quaternion Facing => Quaternion.Identity;

        public float Detail { get; init; }

        /// <summary>
        /// Nothing is culled, so the count of positions is the count of meshes the effect draws.
        /// </summary>
        public bool Sees(Vector3 center, float radius) => true;

        public float PixelsPerMetre(Vector3 point) => Detail;

        public void Add(Mesh mesh, Material material, in Matrix4x4 pose, Color tint) => Add(pose.Translation);
    }
}
