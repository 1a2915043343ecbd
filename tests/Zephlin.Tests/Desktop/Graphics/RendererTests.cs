/*
 * Draws small scenes in a window of 320 by 180 and checks the pixels, the draw counters or the
 * memory used. xUnit makes a new instance for each test case, so each starts with its own empty
 * game, one scene and one camera, and disposes of the game afterwards. A test usually adds boxes,
 * changes something and calls Look, which moves the game on and reads the picture back. Points in
 * the world are found in the picture through the camera's projection, and pixel [160, 90] is the
 * middle.
 */
using SkiaSharp;
using Zephlin.Content.Modelling;
using Zephlin.Scripts.Core;

namespace Zephlin.Tests.Desktop.Graphics;

[Collection<DesktopCollection>]
public sealed class RendererTests : IDisposable
{
    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();
    /// <summary>
    /// 0.7 of 255 is 178.5, which the checks below expect to read back as 178.
    /// </summary>
    private static readonly Color Red = new(0.7f, 0, 0);
    private static readonly Color Blue = new(0, 0, 0.7f);

    private readonly TestGame _game = TestGame.Empty(new DriverOptions { Size = new(320, 180), UsesSdl = true });
    private readonly SceneObject _scene;
    private readonly Camera _camera;

    public RendererTests()
    {
        _scene = _game.Host.World.AddScene(new SceneObject("Scene"));
        _camera = _scene.AddChild("Camera").Add<Camera>();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Things_show_where_the_camera_projects_them_from_ten_centimetres_to_two_kilometres()
    {
        _camera.Object.Rotation = Rotations.Euler(-10, 40, 15);
        _camera.Background = Color.Black;
        var near = AddBox(_camera.Object.ToWorld(new(-0.04f, 0.02f, 0.1f)), new(0.02f), Glowing(Red));

        // The red face is 10 cm in front of the blue one, which is drawn later and would win a tie.
        var far = AddBox(_camera.Object.ToWorld(new(500, -200, 2000)), new(300.2f), Glowing(Red));
        AddBox(far.Position, new(300), Glowing(Blue));

        var picture = Look();

        Assert.Equal(new SKColor(178, 0, 0), picture.At(_camera, near.Position));
        Assert.Equal(new SKColor(178, 0, 0), picture.At(_camera, far.Position));
        // The blue box lies wholly inside the far red one, so a single blue pixel anywhere means
        // that depth was resolved wrongly.
        Assert.DoesNotContain(picture.Pixels, pixel => pixel.Blue > 0);
    }

    [Fact]
    public void A_shadow_falls_away_from_the_sun_and_follows_its_caster_and_the_camera()
    {
        // The sun stands at 45 degrees towards +X, so a box 3 m up casts its shadow 3 m towards
        // -X. That is why the shadow of the box over x = 0 is looked for at x = -3.
        _scene.Add(new Daylight { SunDirection = Vector3.Normalize(new(1, 1, 0)) });
        AddBox(new(0, -0.5f, 0), new(900, 1, 900), new Material());
        var caster = AddBox(new(0, 3, 0), Vector3.One, new Material());
        AddBox(new(0, 3, 150), Vector3.One, new Material());
        _camera.Object.SetPose(new(0, 9, 0), Rotations.Euler(90, 0, 0));
        // Takes a new picture on each call, so it sees the changes made since the last one.
        int Brightness(float x, float z) => Look().At(_camera, new(x, 0, z)).Red;
        var lit = Brightness(3, 0);

        // A shadow is darker than lit ground but not black, hence a lower bound as well as an
        // upper one.
        Assert.InRange(Brightness(-3, 0), lit * 0.4, lit * 0.75);

        caster.Position = new(0, 3, 2);
        Assert.InRange(Brightness(-3, 0), lit - 2, lit + 2);
        Assert.InRange(Brightness(-3, 2), lit * 0.4, lit * 0.75);

        caster.Active = false;
        Assert.All(Look().Pixels, pixel => Assert.InRange(pixel.Red, lit - 3, lit + 3));

        // Travels 150 m in 75 steps and draws at each, so the shadows have to keep up with a
        // moving camera. It ends above the second box, which was out of view until now.
        for (var z = 0; z < 150; z += 2)
        {
            _camera.Object.Position += 2 * Vector3.UnitZ;
            _game.Draw();
        }

        Assert.InRange(Brightness(-3, 150), lit * 0.4, lit * 0.75);
    }

    /// <summary>
    /// A box is switched off, something is drawn or not, and the box comes back moved by 6 m or in
    /// its old place. The branches look for words in the case's text, so rewording a case can
    /// change what it does.
    /// </summary>
    [Theory]
    [InlineData("no frame is drawn while it is off", 6)]
    [InlineData("a frame is drawn while it is off", 6)]
    [InlineData("only a texture's camera draws while it is off", 6)]
    [InlineData("it is off while the wide cascade is drawn anew", 6)]
    [InlineData("it is off while the wide cascade is drawn anew", 0)]
    public void A_thing_switched_off_and_on_again_shows_and_casts_its_shadow_where_it_now_is(
        string meanwhile,
        float movedMetres
    )
    {
        _scene.Add(new Daylight { SunDirection = Vector3.Normalize(new(1, 1, 0)) });
        AddBox(new(0, -0.5f, 0), new(900, 1, 900), new Material());
        var faraway = AddBox(new(0, 3, 150), Vector3.One, new Material());
        var box = AddBox(new(0, 3, 0), Vector3.One, new Material { Color = Red });
        using var texture = new RenderTexture("Preview", new(64, 64));
        var preview = _scene.AddChild("Preview camera", new(0, 9, -20)).Add<Camera>();
        preview.Target = texture;

        // The camera is high enough that all it sees is in the second cascade, which is drawn over several frames.
        _camera.Object.SetPose(new(0, 20, 0), Rotations.Euler(90, 0, 0));
        // This spot is clear of the box and its shadow in both places. Green is read because the
        // box is pure red: low green means box or shadow, and high green means lit ground.
        var lit = Look().At(_camera, new(-8, 0, 6)).Green;

        if (meanwhile.Contains("wide cascade"))
        {
            // Another thing that goes starts the cascade anew, with the box still in it. The near one is drawn first.
            faraway.Active = false;
            _game.Frames().Draw();
        }

        box.Active = false;
        // "No frame" matches none of these branches, so in that case the box is moved and switched
        // on with nothing drawn in between.
        if (meanwhile.Contains("a frame"))
            _game.Frames().Draw();
        else if (meanwhile.Contains("texture"))
            _game.Frames().Picture(texture).Dispose();
        else if (meanwhile.Contains("wide cascade"))
        {
            // Off until that drawing is done, whichever share holds the box: the near cascade is drawn anew in the
            // first frame, and then one of the four shares in each.
            for (var frame = 0; frame < 5; frame++)
                _game.Frames().Draw();
        }

        box.Position = new(movedMetres, 3, 0);
        box.Active = true;
        // Twenty frames are well over the five that drawing the cascades anew takes, so the
        // picture below is a settled one.
        for (var frame = 0; frame < 20; frame++)
            _game.Frames().Draw();
        var picture = Look();

        Assert.InRange(picture.At(_camera, new(movedMetres, 3.5f, 0)).Green, 0, lit * 0.2);

        // Never seen off, it was seen to move, and only the nearest cascade holds a moving thing's shadow.
        if (!meanwhile.StartsWith("no frame", StringComparison.Ordinal))
            Assert.InRange(picture.At(_camera, new(movedMetres - 3, 0, 0)).Green, lit * 0.4, lit * 0.75);
        // With no movement the old place is also the new one, and it is rightly covered and
        // shaded.
        if (movedMetres > 0)
        {
            Assert.InRange(picture.At(_camera, new(0, 3.5f, 0)).Green, lit - 3, lit + 3);
            Assert.InRange(picture.At(_camera, new(-3, 0, 0)).Green, lit - 3, lit + 3);
        }
    }

    [Fact]
    public void Glass_is_blended_far_to_near_and_a_cutout_has_holes()
    {
        _camera.Background = Color.Black;
        // The whole pane has an alpha of 0.4, which must be cut away. If it were drawn, its white
        // would hide the glass behind it.
        var holes = Texture.Paint(4, (_, _) => Color.White.WithAlpha(0.4f));
        AddBox(
            new(0, 0, 2),
            new(1, 1, 0.01f),
            Glowing(Color.White) with
            {
                Texture = holes,
                Blending = Blending.Cutout,
            }
        );
        // The nearer pane is added first, so drawing in the order of adding would blend them the
        // wrong way round.
        AddBox(new(0, 0, 3), Vector3.One, Glowing(Red.WithAlpha(0.5f)) with { Blending = Blending.Transparent });
        AddBox(new(0, 0, 6), Vector3.One, Glowing(Blue.WithAlpha(0.5f)) with { Blending = Blending.Transparent });

        var middle = Look()[160, 90];

        // Blue goes first and leaves 89, then red adds 89 and halves the blue to about 45. In the
        // wrong order the two figures would be swapped.
        Assert.InRange(middle.Red, 88, 90);
        Assert.InRange(middle.Blue, 44, 46);
    }

    [Fact]
    public void Copies_share_a_draw_call_and_what_is_behind_or_out_of_range_is_not_drawn()
    {
        var material = new Material();
        // What an empty scene costs is taken off below, so that only the cubes are counted.
        var empty = _game.Draw().Host.Rendering.Counters;
        for (var i = 0; i < 10; i++)
        {
            Add(new(i, 0, 20), new MeshRenderer(Cube, material) { CastsShadows = false });
            Add(new(i, 0, -20), new MeshRenderer(Cube, material) { CastsShadows = false });
            Add(new(i, 0, 40), new MeshRenderer(Cube, material) { CastsShadows = false, MaxDistanceMetres = 30 });
            Add(new(i, 0, 25), new MeshRenderer(Cube, material) { CastsShadows = false, MinDistanceMetres = 30 });
        }

        var counters = _game.Draw().Host.Rendering.Counters;

        // Ten cubes of 12 triangles are left, in one call. The others are behind the camera,
        // beyond their 30 m limit at 40 m, or nearer than their 30 m minimum at 25 m.
        Assert.Equal((1, 120), (counters.DrawCalls - empty.DrawCalls, counters.Triangles - empty.Triangles));
    }

    /// <summary>
    /// The share is how much of the error without anti-aliasing may remain: 0.4 lets at most 40%
    /// through. The rolls give both shallow and steep edges.
    /// </summary>
    [Theory]
    [InlineData(AntiAliasing.Fxaa, 10, 0.4)]
    [InlineData(AntiAliasing.Fxaa, -70, 0.4)]
    [InlineData(AntiAliasing.Smaa, 8, 0.3)]
    [InlineData(AntiAliasing.Smaa, -100, 0.3)]
    public void Anti_aliasing_brings_a_slanted_edge_closer_to_its_true_coverage(
        AntiAliasing mode,
        float roll,
        double share
    )
    {
        _camera.Background = Color.Black;
        _camera.Object.Rotation = Rotations.Euler(0, 0, roll);
        // The slab's top edge is at y = 0 and so runs through the middle of the picture. Its shade
        // of 0.8 is 204 of 255, the divisor used in Error.
        AddBox(new(0, -50, 10), new(100, 100, 0.001f), Glowing(Color.White.Shaded(0.8f)));
        // Two projected points give the direction on the screen that leads from the edge into the
        // slab, whatever the roll.
        var down = _camera.WorldToScreen(new(0, -1, 10)) - _camera.WorldToScreen(new(0, 0, 10));
        var inwards = Vector2.Normalize(new Vector2(down.X, down.Y));
        // Sums the squared difference from the ideal edge over the middle 120 by 120 pixels. The
        // ideal coverage is 0.5 plus the distance of the pixel's centre from the edge: 0.25 pixels
        // inside gives 0.75, and from half a pixel on it is 0 or 1.
        double Error(Snapshot picture) =>
            (
                from x in Enumerable.Range(-60, 120)
                from y in Enumerable.Range(-60, 120)
                let coverage = Scalar.Clamp01(0.5f + Vector2.Dot(new Vector2(x + 0.5f, y + 0.5f), inwards))
                select Math.Pow(picture[160 + x, 90 + y].Red / 204.0 - coverage, 2)
            ).Sum();
        var jagged = Error(Look());

        _camera.AntiAliasing = mode;

        Assert.InRange(Error(Look()), 0, jagged * share);
    }

    [Fact]
    public void Hills_have_no_cracks_between_their_levels_of_detail()
    {
        var noise = new Noise(3);
        var grey = Texture.Paint(4, (_, _) => Color.White.Shaded(0.5f));
        _scene.Add(
            new Terrain(new HeightField(1000, 250, (x, z) => 30 * noise.Fractal(x / 150, z / 150, 5)), grey, grey)
        );
        // The ground is grey, so a pure red pixel can only be background showing through a gap.
        // The camera looks steeply down to keep the sky out of the picture.
        _camera.Background = Color.Hex(0xFF0000);
        _camera.Object.SetPose(new(0, 90, 0), Rotations.Euler(50, 20, 0));

        Assert.DoesNotContain(SKColors.Red, Look().Pixels);
    }

    [Fact]
    public void A_texture_camera_draws_only_while_it_is_shown_and_only_when_its_picture_changes()
    {
        using var texture = new RenderTexture("Preview", new(256, 256));
        _camera.Target = texture;
        _camera.Background = Color.Clear;
        var box = AddBox(new(0, 1, 4), Vector3.One, Glowing(Red));
        int DrawCalls() => _game.Frames().Draw().Host.Rendering.Counters.DrawCalls;
        // The scene's one camera draws into the texture, and nothing shows that texture yet.
        Assert.Equal(0, DrawCalls());

        _game.Host.UI.Screens.Add(new Image(texture) { Background = Color.White });
        // The order of these two calls matters: the first draws the picture for the newly added
        // image, and the second finds nothing changed. Drawing the image itself is not in the
        // counter, or the second could not be 0.
        Assert.NotEqual(0, DrawCalls());
        Assert.Equal(0, DrawCalls());
        Assert.Equal((new SKColor(178, 0, 0), SKColors.White), (Look()[160, 50], Look()[160, 130]));

        // Moving the box must be noticed without being announced, so the red changes from the
        // upper half to the lower.
        box.Position = new(0, -1, 4);
        Assert.Equal((SKColors.White, new SKColor(178, 0, 0)), (Look()[160, 50], Look()[160, 130]));
    }

    [Fact]
    public void Interference_grows_with_its_level_and_moves_while_the_game_is_paused()
    {
        var effect = _camera.Object.Add<CameraInterferenceEffect>();
        var clean = Look();
        // The mean change in red per pixel against the clean picture. It leaves the effect in the
        // state it was given.
        double Damage(bool enabled, float level)
        {
            effect.SetState(enabled, level);
            return Look().Pixels.Zip(clean.Pixels).Average(pair => Math.Abs(pair.First.Red - pair.Second.Red));
        }

        // An effect that is off, and one at a level next to nothing, must leave the picture
        // exactly as it was.
        Assert.Equal((0, 0), (Damage(false, 1), Damage(true, 0.00005f)));
        // Arguments are evaluated from left to right, so the effect stays on at 0.9 for the check
        // while paused.
        Assert.InRange(Damage(true, 0.2f), 0.5, Damage(true, 0.9f) / 2);

        _game.Host.Clock.TimeScale = 0;
        var before = Look();
        _game.Wait(0.1);
        Assert.NotEqual(0, Look().PixelsUnlike(before));
    }

    [Fact]
    public void A_frame_rate_that_is_not_held_shrinks_the_picture_of_a_camera_that_allows_it()
    {
        // The sixty frames below stand for one second, half the rate asked for here, so the target
        // counts as missed.
        _game.Host.Window.TargetFrameRate = 120;
        _game.Host.Rendering.Quality = RenderQuality.Levels[0] with { AdaptiveScale = true };
        var full = Look();
        Snapshot AfterASecond()
        {
            for (var frame = 0; frame < 60; frame++)
                _game.Frames().Draw();
            return Look();
        }

        // The quality level allows scaling but the camera does not yet, and both are needed.
        Assert.Equal(0, AfterASecond().PixelsUnlike(full));

        _camera.AllowsDynamicResolution = true;
        Assert.NotEqual(0, AfterASecond().PixelsUnlike(full));
    }

    [Fact]
    public void A_frame_allocates_nothing_and_a_scene_that_left_leaves_nothing()
    {
        // The landscape brings its own camera, which is the one to be measured.
        _camera.Enabled = false;
        int ObjectsAfterTrip()
        {
            var camera = Landscape.AddTo(_game.Host.World);
            camera.AntiAliasing = AntiAliasing.Smaa;
            camera.Object.Add<CameraInterferenceEffect>().SetState(true, 0.5f);
            // Whatever is set up on first use is allocated in these two frames, before the
            // measuring starts.
            _game.Draw().Draw();

            var allocated = GC.GetAllocatedBytesForCurrentThread();
            _game.Draw();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);

            // The camera's parent is the landscape's root, so the whole scene goes.
            camera.Object.Parent!.Destroy();
            return _game.Frames().Draw().Display.Renderer.LiveObjects;
        }

        // The first trip may leave things that are kept for good; the second must add nothing to
        // them.
        Assert.Equal(ObjectsAfterTrip(), ObjectsAfterTrip());
    }

    [Theory]
    [InlineData("a readout shows figures that it never showed")]
    [InlineData("a thing comes into sight for the first time")]
    [InlineData("a thing is switched on again")]
    [InlineData("the camera flies over ground that it never saw close")]
    public void A_frame_in_which_something_happens_for_the_first_time_allocates_nothing(string happening)
    {
        var readout = new Readout(Theme.HudNumber);
        readout.Set(7, "D");
        _game.Host.UI.Screens.Add(readout);
        var ahead = AddBox(new(0, 0, 5), Vector3.One, Glowing(Red));
        // Stands behind the camera, out of sight until the camera turns by 180 degrees.
        Add(new(0, 0, -5), new MeshRenderer(Cube, Glowing(Blue)) { CastsShadows = false });
        var landscape = happening.Contains("ground") ? Landscape.AddTo(_game.Host.World) : null;
        // Where there is a landscape, its camera draws in place of this one.
        _camera.Enabled = landscape is null;
        _game.Draw();
        // In that case the box has been drawn once by now and then goes off, so it later comes
        // back and is not new.
        ahead.Active = !happening.Contains("switched on");

        // Drawn for a while as in any flight, so that only the happening is new.
        _game.Frames().Draw().Frames().Draw();

        switch (happening)
        {
            case "a readout shows figures that it never showed":
                readout.Set(TimeSpan.FromSeconds(83.5), @"mm\:ss\:fff");
                break;
            case "a thing comes into sight for the first time":
                _camera.Object.Rotation = Rotations.Yaw(180);
                break;
            case "a thing is switched on again":
                ahead.Position = new(2, 0, 5);
                ahead.Active = true;
                break;
            default:
                landscape!.Object.SetPose(new(-200, 50, 300), Rotations.Euler(10, 200, 0));
                break;
        }

        // Counting starts after the happening itself, so only the frame that has to deal with it
        // is measured.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _game.Frames().Draw();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        if (happening.Contains("switched on"))
        {
            // Reads the very frame that was measured. Look would move on to another frame and
            // could hide that the box came back late.
            var picture = new Snapshot(_game.Display.Renderer.ReadScreen());
            bool IsRed(SKColor pixel) => pixel is { Red: > 150, Green: < 20, Blue: < 20 };
            Assert.True(IsRed(picture.At(_camera, ahead.Position)));
            Assert.False(IsRed(picture.At(_camera, new(0, 0, 5))));
        }
    }

    /// <summary>
    /// A full glow shows the colour as given, whatever the light, so tests can expect exact pixel
    /// values.
    /// </summary>
    private static Material Glowing(Color color) => new() { Color = color, Glow = 1 };

    private Snapshot Look() => new(_game.Frames().Picture());

    private SceneObject Add(Vector3 position, MeshRenderer renderer) =>
        _scene.AddChild("Box", position).Add(renderer).Object;

    /// <summary>
    /// The shared cube has sides of 1, so the scale is the size in metres. Sharing the mesh is also
    /// what lets copies go into one draw call.
    /// </summary>
    private SceneObject AddBox(Vector3 position, Vector3 size, Material material)
    {
        var box = Add(position, new MeshRenderer(Cube, material));
        box.LocalScale = size;
        return box;
    }
}
