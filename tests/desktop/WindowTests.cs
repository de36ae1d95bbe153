/*
 * Opens the real window to check drawing and clicks, and launches the real program to check how it
 * starts, refuses and quits. The drawing checks build a scene, let Picture draw it and read it
 * back through a PNG file, and judge the colour of pixels at projected world points. The other
 * tests start the program through Launch and look at its exit code, its error output and its
 * folder. Each test has a temporary folder of its own, deleted by Dispose.
 */
using System.Diagnostics;
using SkiaSharp;
using Tollbridge.Desktop;

namespace Tollbridge.Tests.Display;

/// <summary>The real window, and the real program around it.</summary>
public sealed class WindowTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tollbridge-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // One test, because a process can open its window only once.
    [Fact]
    public void TheWindowDrawsWhatTheSceneHoldsAndHearsEveryClick()
    {
        using var window = new Window(1280, 720, forTools: true);
        ChecksLightAndLayers(window);

        // The block closes this game before the click test starts its own in the same window.
        using (var game = new Playtest())
        {
            using SKBitmap ranch = Picture(window);
            Assert.True(ranch.Pixels.Distinct().Count() > 5000, "The ranch is all but blank.");
            Assert.InRange(window.DrawCalls, 20, 400);
        }

        // The clicks are sent with xdotool, so they are left out on other systems.
        if (OperatingSystem.IsLinux())
        {
            HearsClicksOfNoLength(window);
        }
    }

    /// <summary>
    /// FOLDER stands for the temporary folder. The third case asks for a data folder below a plain
    /// file, where none can be made, and the fourth runs without a display, so that no window can
    /// open.
    /// </summary>
    [Theory]
    [InlineData("--colour", true, "Unknown option --colour")]
    [InlineData("--data-dir", true, "needs a folder")]
    [InlineData("--data-dir FOLDER/file/below", true, "file")]
    [InlineData("--data-dir FOLDER/saves", false, "OpenGL 3.3")]
    public void BadSurroundingsEndInOneSentence(string arguments, bool display, string expected)
    {
        // Taking DISPLAY away keeps a window from opening on Linux but not elsewhere, so there the
        // case ends without a check.
        if (!display && !OperatingSystem.IsLinux())
        {
            return;
        }

        File.WriteAllText(Path.Combine(folder, "file"), "");
        using Process game = Launch(arguments, display);
        // Reads to the end before waiting for the exit, or a program blocked on a full pipe and a
        // test waiting for it would hold each other up.
        string complaint = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal(1, game.ExitCode);
        // Assert.Single hands back the one line it found, so this checks both that the complaint
        // is a single line and what it says.
        Assert.Contains(expected, Assert.Single(complaint.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        // The plain file written above must be the sole entry: a start that fails leaves no data
        // folder behind, not even the "saves" it was given.
        Assert.Single(Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void ASecondCopyIsRefusedAndASignalQuitsTheFirstInGoodOrder()
    {
        using Process first = Launch("--data-dir FOLDER");
        try
        {
            // The log's appearance is the sign that the first copy is up and using the folder.
            // Launched earlier, the second might get there first.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(folder, "log.txt")), TimeSpan.FromMinutes(2)));
            using Process second = Launch("--data-dir FOLDER");
            Assert.True(second.WaitForExit(TimeSpan.FromMinutes(2)));
            Assert.Equal(1, second.ExitCode);
            if (!OperatingSystem.IsWindows())
            {
                // A TERM signal asks the program to quit, and exit code 0 shows that it did so in
                // order. Process.Kill would give it no chance to.
                Process.Start("kill", ["-TERM", $"{first.Id}"]).WaitForExit();
                Assert.True(first.WaitForExit(TimeSpan.FromMinutes(2)));
                Assert.Equal(0, first.ExitCode);
            }
        }
        finally
        {
            // Ends the first copy if a check failed while it was running, and waits, so that
            // Dispose can delete the folder it was using.
            first.Kill();
            first.WaitForExit();
        }
    }

    static SceneObject Cube(Color color, float x, float y, float z, float size = 1) =>
        Thing("Cube").At(x, y, z).Model(new Mesh(() => Shapes.Box(size, size, size, color)));

    /// <summary>
    /// Pictures one scene from several places and qualities. The order matters: the brightness
    /// taken as "sunny" in the first picture is the measure for the later ones, and the quality,
    /// the hidden post and the shed stay changed to the end.
    /// </summary>
    void ChecksLightAndLayers(Window window)
    {
        SceneObject red = Cube(Color.Red, 3, 2, 8).With(new Outline { Color = Color.Yellow, Width = 6 });
        SceneObject scenery = Thing("Post").At(-3, 0, 8).Scenery(new Mesh(() => Shapes.Box(1, 4, 1, Color.Green).On(0, 0, 0)));
        // Stands at z = 20, behind the white cube at 12 on the same line of sight, and can show
        // only because the camera has it as Foreground.
        SceneObject held = Cube(new Color(0, 0, 1), 0, 3, 20, size: 2);
        SceneObject floor = Thing("Floor").Scenery(new Mesh(() => Shapes.Tile(60, 60, Color.Gray)));

        // Beyond the depot's lot: farther from the origin along the sun's rays than the shadow maps reach either side of it.
        var far = new Vector3(0, 0, -340);
        // Repeats the post, and below it the floor and the red cube, moved by "far", so that the
        // shadow checks work there with the same offsets.
        SceneObject farPost = Thing("Far Post").At(far + new Vector3(-3, 0, 8)).Scenery(new Mesh(() => Shapes.Box(1, 4, 1, Color.Green).On(0, 0, 0)));
        SceneObject farFloor = Thing("Far Floor").At(far).Scenery(new Mesh(() => Shapes.Tile(60, 60, Color.Gray)));
        SceneObject eye = Thing("Eye").At(0, 3, 0).With(new Camera { Foreground = held });

        // An outlined thing on the floor, and a board that stands a hand's breadth nearer than it, over its right edge.
        SceneObject behind = Cube(Color.Red, -8.6f, 0.5f, 3.5f).With(new Outline { Color = Color.Yellow });
        // Spans x from -8.5 to -7.5 at z = 2.8 and so covers the right edge of the cube behind,
        // which ends at x = -8.1 with its front at z = 3.
        SceneObject before = Thing("Board").At(-8, 0.5f, 2.8f).Model(new Mesh(() => Shapes.Box(1, 1, 0.1f, Color.White)));
        using var game = Driver.OfScene(red, scenery, held, floor, Cube(Color.White, 0, 3, 12, size: 2), farPost, farFloor,
            Cube(Color.Red, 3, 2, far.Z + 8), eye, behind, before);
        game.Frames();
        // Reads the pixel where the main camera puts a world point. The shifts in pixels let a
        // check step just past the edge of a shape.
        SKColor At(SKBitmap picture, float x, float y, float z, int right = 0, int down = 0) =>
            Camera.Main!.ToScreen(new(x, y, z)) is var pixel ? picture.GetPixel((int)pixel.X + right, (int)pixel.Y + down) : default;

        using SKBitmap high = Picture(window);
        Assert.True(At(high, 3, 2, 7.5f) is { Red: > 150, Green: < 40 }, "+X is to the right, and cubes show their outsides.");
        // The cube's right edge is at x = 3 + 0.5, and three pixels further lies the middle of an
        // outline 6 wide.
        Assert.True(At(high, 3.5f, 2, 7.5f, right: 3) is { Red: > 200, Green: > 200, Blue: < 60 }, "The outline hugs the shape.");
        Assert.True(At(high, -3, 2, 7.5f) is { Green: > 150, Red: < 40 }, "Scenery is drawn where it stands.");
        Assert.True(At(high, 0, 3, 19) is { Blue: > 150, Red: < 40 }, "What is held shows in front of a wall.");
        Assert.True(At(high, 0, 30, 100) is { Blue: > 200, Red: < 180 }, "There is a sky.");
        // The floor in full sun is the measure for shadows: at 200, a shadowed spot must stay
        // below 160. A relative bound holds whatever the exact light.
        int sunny = At(high, 0, 0, 7).Red;
        Assert.True(At(high, 1.9f, 0, 9.2f).Red < 0.8f * sunny, "A loose thing casts a shadow.");
        Assert.True(At(high, -4.6f, 0, 9.8f).Red < 0.8f * sunny, "Scenery casts a shadow.");

        eye.Position = new Vector3(-9.5f, 1.6f, 0);
        game.Frames();
        using (SKBitmap standing = Picture(window))
        {
            Assert.True(At(standing, -8.9f, 0, 3, down: 2) is { Red: > 200, Green: > 200, Blue: < 60 }, "The floor leaves the outline under a thing.");
            // The outline is yellow and has little blue, so a high blue value means the white
            // board is what shows.
            Assert.True(At(standing, -8.1f, 0.5f, 3, right: 2) is { Blue: > 120 }, "A box a little nearer hides the outline behind it.");
        }

        // Moves the eye by the same offset as the far things, so the view matches the first one
        // and its brightness may differ by a tenth at most.
        eye.Position = new Vector3(0, 3, 0) + far;
        game.Frames();
        using SKBitmap away = Picture(window);
        int sunnyAway = At(away, 0, 0, far.Z + 7).Red;
        Assert.InRange(sunnyAway, 0.9f * sunny, 1.1f * sunny);
        Assert.True(At(away, 1.9f, 0, far.Z + 9.2f).Red < 0.8f * sunnyAway, "Far from the origin, a loose thing casts a shadow.");
        Assert.True(At(away, -4.6f, 0, far.Z + 9.8f).Red < 0.8f * sunnyAway, "Far from the origin, scenery casts a shadow.");
        // Goes back to (0, 3, 0), because the checks that follow look at the things near the
        // origin again.
        eye.Position -= far;
        game.Frames();

        Quality.Level = Quality.Low;
        scenery.Active = false;
        using SKBitmap low = Picture(window);
        Assert.True(At(low, 1.9f, 0, 9.2f).Red > 0.95f * sunny, "Low has no shadows.");
        // The green post kept red below 40 at this spot, so a value over 100 shows what lies
        // behind it.
        Assert.True(At(low, -3, 2, 7.5f).Red > 100, "Hidden scenery goes.");

        // From inside a shed whose one door is behind, the cube is out of sight, but not a line drawn through walls.
        red.Require<Outline>().ThroughWalls = true;
        // The shed stands around the eye at the origin, and its door is in the wall at z = -2. The
        // eye looks towards larger z, so a closed wall lies between it and the cube at z = 8.
        Scene.NewObject("Shed").Add(new Room { Size = new(4, 6, 4), WallHeight = 6, Openings = [Bounds.Around(new(0, 2, -2), new(1, 2, 0.4f))] });
        game.Frames();
        using SKBitmap shut = Picture(window);
        Assert.True(At(shut, 3, 2, 7.5f) is not { Red: > 150, Green: < 40 }, "What is outside shows only through the door.");
        Assert.True(At(shut, 3.5f, 2, 7.5f, right: 3) is { Red: > 200, Green: > 200, Blue: < 60 }, "The outline shows through the walls.");
    }

    /// <summary>
    /// A new player's first clicks, each sent to the window as a touchpad's tap comes: the press and the release together, both waiting
    /// for the same poll.
    /// </summary>
    static void HearsClicksOfNoLength(Window window)
    {
        var devices = new Devices();
        using var game = new Playtest(tutorial: true, stayInMenu: true);
        // Runs the game until the condition holds, polling the devices before each frame so that
        // the frame sees the new input. The limit is in seconds of real time, and passing it fails
        // the test with the text given.
        void PlayUntil(Func<bool> condition, string what, float within = 120)
        {
            var clock = Stopwatch.StartNew();
            while (!condition())
            {
                Assert.True(clock.Elapsed.TotalSeconds < within, $"Waited {within} s in vain for {what}.");
                devices.Poll();
                game.Frames();
            }
        }

        void ClickAt(Vector2 pixel, Func<bool> answered, string what)
        {
            // The pixel is counted from the window's corner, but xdotool moves the pointer in
            // coordinates of the whole screen.
            Vector2 at = window.Corner + pixel;
            using (Process click = Process.Start("xdotool", ["mousemove", $"{(int)at.X}", $"{(int)at.Y}", "click", "1"]))
            {
                click.WaitForExit();
                Assert.Equal(0, click.ExitCode);
            }

            // Until the server has handed both to the window, so that one poll finds them.
            Thread.Sleep(200);
            PlayUntil(answered, what, within: 10);
        }

        // Each click waits for its own answer before the next is aimed, as the quality panel has
        // to be gone before Play is pressed.
        ClickAt(Driver.ButtonFor(MainMenu.instance.OnCloseQltyPnael).Rect.ScreenArea.Center, () => !MainMenu.instance.qualityPanel.Active,
            "the click on Continue to close the quality panel");
        ClickAt(Driver.ButtonFor(MainMenu.instance.OnPressPlay).Rect.ScreenArea.Center, () => GameManager.instance.loadingPanel.Owner.Active,
            "the click on Play to start the game");
        PlayUntil(() => GameController.instance is { gameStarted: true } && GameTutorialManager.instance.overlayTapPanel.ActiveInScene,
            "the welcome card");
        // Remembered before the click, since a change of step is what shows that the card has
        // heard it.
        var welcome = GameTutorialManager.instance.CurrentStep;
        ClickAt(Screen.Size / 2, () => GameTutorialManager.instance.CurrentStep != welcome, "the click that closes the welcome card");
    }

    /// <summary>
    /// Draws a fresh frame and reads it back from the file it was saved to. The next call
    /// overwrites that file, but a decoded bitmap is a copy in memory, so earlier pictures stay
    /// good until their caller disposes them.
    /// </summary>
    SKBitmap Picture(Window window)
    {
        string path = Path.Combine(folder, "picture.png");
        window.Draw();
        window.SavePicture(path);
        return SKBitmap.Decode(path);
    }

    /// <summary>
    /// Runs the assembly that holds Window through dotnet. The arguments are split at spaces before
    /// FOLDER is replaced, so a temporary path with a space in it stays one argument. The caller
    /// disposes the process.
    /// </summary>
    Process Launch(string arguments, bool display = true)
    {
        var start = new ProcessStartInfo("dotnet",
            [typeof(Window).Assembly.Location, .. arguments.Split(' ').Select(word => word.Replace("FOLDER", folder))])
        {
            RedirectStandardError = true,
        };
        if (!display)
        {
            // Changes the environment of the new process alone, so the test's own display is left
            // as it is.
            start.Environment.Remove("DISPLAY");
        }

        return Process.Start(start)!;
    }
}
