/*
 * Checks Sight, which judges whether the main camera can see a box past buildings and past panels
 * on the screen. Each test sets the screen size, builds a small scene with a camera and runs a
 * frame before handing Sight the camera, the rooms and the covered areas through Begin. Sees then
 * answers for one box at a time, and BlockersOf narrows down the rooms it has to consult.
 */
using Tollbridge.Desktop;

namespace Tollbridge.Tests.Display;

/// <summary>What the renderer leaves out as hidden, asked without a window.</summary>
public sealed class SightTests
{
    [Fact]
    public void AskingOnlyTheBuildingsThatMayHideAnAreaChangesNoAnswer()
    {
        Screen.Size = new(1280, 720);
        // The shed is 8 deep, so an opening at z = -4 lies in its near wall. For the shed at z =
        // 20 that is the wall at 16, which the eye at 0 faces.
        static SceneObject Shed(float x, float z, float width) =>
            Thing("Shed").At(x, 0, z).With(new Room { Size = new(width, 6, 8), WallHeight = 6, Openings = [Bounds.Around(new(0, 2, -4), new(2, 3, 0.4f))] });

        // One shed ahead with its door turned to the eye, one off to the left and further, one behind the eye, which looks a little
        // down and to the right, so that a view turned the wrong way shows.
        SceneObject[] sheds = [Shed(0, 20, 10), Shed(-16, 40, 14), Shed(0, -20, 10)];
        using var game = Driver.OfScene([Thing("Eye").At(0, 1.7f, 0).Turned(5, 12, 0).With(new Camera()), .. sheds]);
        game.Frames();
        var sight = new Sight();
        sight.Begin(Camera.Main!, [.. sheds.Select(shed => shed.Get<Room>()!)], []);

        List<bool> answers = [];
        // Covers 8 by 10 areas with 16 boxes each, 1280 in all.
        for (float x = -40; x < 40; x += 10)
        {
            for (float z = -10; z < 90; z += 10)
            {
                var area = new Bounds(new(x, 0, z), new(x + 10, 8, z + 10));
                ulong blockers = sight.BlockersOf(area);
                for (float dx = 0; dx < 10; dx += 2.5f)
                {
                    for (float dz = 0; dz < 10; dz += 2.5f)
                    {
                        // The box fills 0.25 to 2.25 of its 2.5 step, so the last one ends at 9.75
                        // and stays inside the area of 10. The area's blockers can answer for it
                        // only because it lies wholly within.
                        var box = Bounds.Around(new(x + dx + 1.25f, 1, z + dz + 1.25f), new(2, 2, 2));
                        Place place = sight.PlaceOf(box);
                        bool seen = sight.Sees(box, place);
                        Assert.True(seen == sight.Sees(box, place, blockers), $"The box at {box.Center} is judged otherwise in its area.");
                        Assert.True(seen == sight.Sees(box, place, sight.BlockersOf(box)), $"The box at {box.Center} is judged otherwise alone.");
                        answers.Add(seen);
                    }
                }
            }
        }

        Assert.False(sight.Sees(Bounds.Around(new(0, 1, 30), new(2, 2, 2)), Place.Outdoors), "What stands behind a shed is hidden.");
        Assert.True(sight.Sees(Bounds.Around(new(12, 1, 30), new(2, 2, 2)), Place.Outdoors), "What stands beside it is not.");
        // At least 20 boxes must be hidden and 20 seen. Otherwise a Sight that gave one answer to
        // everything would pass the comparisons above.
        Assert.InRange(answers.Count(seen => !seen), 20, answers.Count - 20);
    }

    [Fact]
    public void WhatAScreenWillCoverWholeIsNotSeen()
    {
        Screen.Size = new(1280, 720);
        using var game = Driver.OfScene(Thing("Eye").At(0, 1.7f, 0).With(new Camera()));
        game.Frames();
        var sight = new Sight();
        // The panel is 600 by 400 pixels around (640, 360), the middle of the screen, where the
        // eye looks.
        Area middle = new(new(340, 160), new(940, 560));
        sight.Begin(Camera.Main!, [], [middle]);
        bool Seen(float x, float y, float z, float size) => sight.Sees(Bounds.Around(new(x, y, z), new(size)), Place.Outdoors);

        Assert.False(Seen(0, 1.7f, 10, 1), "A box straight ahead lies behind the panel.");
        Assert.True(Seen(0, 1.7f, 10, 6), "One that reaches past its rim shows there.");
        Assert.True(Seen(-9, 1.7f, 10, 1), "One off to the side shows.");
        // With size 1 around z = 0.5 the box reaches back to the eye's own z of 0, where it has no
        // proper outline on the screen, so it has to count as seen.
        Assert.True(Seen(0, 1.7f, 0.5f, 1), "One that reaches behind the eye is not judged by the screen.");

        // Beginning again without areas must drop the panel given before.
        sight.Begin(Camera.Main!, [], []);
        Assert.True(Seen(0, 1.7f, 10, 1), "Without a panel the box shows.");
    }
}
