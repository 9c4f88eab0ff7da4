/*
 * Exercises the components that fit pictures to the screen: pinning to a border, swapping tablet
 * and phone pictures, overriding positions, scaling, choosing room pictures and keeping a frame
 * across scene loads. Each test makes a measured world with Screen, then adds its component.
 * Pinned sets up a layout and steps once to start it, while Configured fills in a component on an
 * inactive object and then activates it. The assertions read the transform, sprite or log message
 * that results.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Rooms;
using Scampion.Tests.Support;
using Scampion.UI.Layout;
using Scampion.Vocabulary;

namespace Scampion.Tests.Layout;

public sealed class LayoutComponentTests
{
    /// <summary>
    /// At 100 pixels to the unit, a 100 x 50 picture is 1 x 0.5 in the world; the expected
    /// positions below rest on that.
    /// </summary>
    private static Sprite Picture(string name, int w, int h) => new(name, new Texture(name, w, h), new PixelRect(0, 0, w, h), 100f);

    private static World Screen(int w, int h)
    {
        var world = TestWorld.Create(w, h);
        // The result is dropped: the call only makes sure the world is measured at this size
        // before a component asks for it.
        Device.Of(world);
        return world;
    }

    /// <summary>An object with a 1 x 0.5 sprite pinned by a layout, started by one step.</summary>
    private static ScreenLayout Pinned(World world, Direction border, float padX, float padY, float z = 2f)
    {
        var obj = world.CreateObject("pinned");
        // Starting away from the origin shows which axes the layout leaves alone.
        obj.Transform.LocalPosition = new Vector3(0.3f, 0.7f, z);
        var layout = obj.AddComponent<ScreenLayout>();
        layout.Sr = obj.AddComponent<SpriteRenderer>();
        layout.Sr.Sprite = Picture("badge", 100, 50);
        layout.ReferenceBorder = border;
        layout.PaddingX = padX;
        layout.PaddingY = padY;
        // The layout places itself when the step starts it, so the sprite, border and padding have
        // to be set by now.
        world.Step();
        return layout;
    }

    /// <summary>
    /// LeftUp gives -6.4 + 0.2 + 0.5 = -5.7 across and 4 - 0.1 - 0.25 = 3.65 up. Down sets only the
    /// height and keeps x at 0.3; Up moves nothing, so its row expects the starting point.
    /// </summary>
    [Theory]
    // 1280 x 800 shows 12.8 x 8: half 6.4 x 4; the sprite's half size is 0.5 x 0.25
    [InlineData(Direction.LeftUp, -6.4f + 0.2f + 0.5f, 4f - 0.1f - 0.25f)]
    [InlineData(Direction.RightUp, 6.4f - 0.2f - 0.5f, 4f - 0.1f - 0.25f)]
    [InlineData(Direction.RightDown, 6.4f - 0.2f - 0.5f, -4f + 0.1f + 0.25f)]
    [InlineData(Direction.LeftDown, -6.4f + 0.2f + 0.5f, -4f + 0.1f + 0.25f)]
    [InlineData(Direction.Down, 0.3f, -4f + 0.1f + 0.25f)]
    [InlineData(Direction.Up, 0.3f, 0.7f)]
    public void Pins_to_its_border_with_padding_and_keeps_depth(Direction border, float x, float y)
    {
        var world = Screen(1280, 800);
        var layout = Pinned(world, border, 0.2f, 0.1f);
        var p = layout.Transform.Position;
        Assert.Equal(x, p.X, 4);
        Assert.Equal(y, p.Y, 4);
        Assert.Equal(2f, p.Z);
    }

    [Fact]
    public void On_a_very_wide_screen_the_insets_are_the_least_padding()
    {
        var world = Screen(2436, 1125);
        float halfW = Device.Of(world).OrthoScreenWidth / 2f;
        // The view is about 17.32 wide, so the left inset is about 0.94; the padding of 0.01 is
        // less than that and the inset takes its place.
        var leftUp = Pinned(world, Direction.LeftUp, 0.01f, 0.1f);
        Assert.Equal(Device.Of(world).LeftInset, leftUp.MinLeftPadding);
        Assert.Equal(-halfW + Device.Of(world).LeftInset + 0.5f, leftUp.Transform.Position.X, 4);
        Assert.Equal(4f - 0.1f - 0.25f, leftUp.Transform.Position.Y, 4); // no top inset

        var rightDown = Pinned(world, Direction.RightDown, 5f, 0f);
        Assert.Equal(halfW - 5f - 0.5f, rightDown.Transform.Position.X, 4); // a larger padding wins
        // The zero padding below gives way to the bottom inset of 0.448, so y is -4 + 0.448 + 0.25
        // = -3.302.
        Assert.Equal(-4f + Device.Of(world).BottomInset + 0.25f, rightDown.Transform.Position.Y, 4);
    }

    [Fact]
    public void A_label_is_measured_by_its_text_and_nothing_measured_means_no_move()
    {
        var world = Screen(1280, 800);
        var obj = world.CreateObject("label");
        var layout = obj.AddComponent<ScreenLayout>();
        layout.Tr = obj.AddComponent<TextLabel>();
        layout.Tr.Text = "<#FFFFFF>Score</color>"; // 5 glyphs at 0.5 size: 1.25 x 0.5
        layout.ReferenceBorder = Direction.RightUp;
        world.Step();
        // With no sprite renderer set, the layout measures the label instead; the colour tags add
        // nothing to its width.
        Assert.Same(layout.Tr, layout.R);
        Assert.Equal(6.4f - 0.625f, obj.Transform.Position.X, 4);

        var bare = world.CreateObject("bare");
        bare.Transform.LocalPosition = new Vector3(1, 1, 1);
        var none = bare.AddComponent<ScreenLayout>();
        none.ReferenceBorder = Direction.LeftUp;
        world.Step();
        // With nothing to measure the computed position is zero, yet it must not be applied: the
        // object stays at (1, 1, 1) and does not jump to the middle.
        Assert.Equal(Vector3.Zero, none.GetLayoutPosition());
        Assert.Equal(new Vector3(1, 1, 1), bare.Transform.Position);
    }

    /// <summary>
    /// Builds a component whose fields are filled in before it first runs. The tests using this
    /// take no step afterwards, so the component does its work as the object turns active; added to
    /// an active object, it could run with its defaults before configure had set anything.
    /// </summary>
    private static T Configured<T>(World world, Action<GameObject, T> configure) where T : Component, new()
    {
        var obj = world.CreateObject("configured");
        obj.SetActive(false);
        var c = obj.AddComponent<T>();
        configure(obj, c);
        obj.SetActive(true);
        return c;
    }

    [Fact]
    public void Tablets_get_the_tablet_picture_shrunk_to_the_hd_layout()
    {
        var world = Screen(1024, 768);
        var phone = Picture("phone", 100, 100);
        var tablet = Picture("tablet", 100, 100);
        var adjuster = Configured<CrossPlatformAdjuster>(world, (o, a) =>
        {
            o.AddComponent<SpriteRenderer>();
            o.Transform.LocalScale = new Vector3(2, 2, 3);
            a.IPhoneSprite = phone;
            a.IPadSprite = tablet;
            a.AdjustScaleToScreenFill = true;
        });
        Assert.Same(tablet, adjuster.Sr!.Sprite);
        // Only width and height are multiplied and depth stays 3. The fill flag has no effect on a
        // tablet, or the factor would come from the view's size.
        Assert.Equal(new Vector3(2 * Constants.IPadScaleMultiplier, 2 * Constants.IPadScaleMultiplier, 3), adjuster.Transform.LocalScale);
    }

    [Fact]
    public void Phones_may_fill_the_screen_and_sit_the_picture_on_the_bottom_edge()
    {
        var world = Screen(1280, 800);
        var phone = Picture("phone", 200, 200); // 2 x 2: filling 12.8 x 8 needs max(6.4, 4) = 6.4
        var adjuster = Configured<CrossPlatformAdjuster>(world, (o, a) =>
        {
            // The phone picture must replace this one before the scale is worked out: measured on
            // the 0.1-unit placeholder, filling the width would take a scale of 128.
            o.AddComponent<SpriteRenderer>().Sprite = Picture("placeholder", 10, 10);
            a.IPhoneSprite = phone;
            a.AdjustScaleToScreenFill = true;
            a.AnchorToBottomAfterScreenFill = true;
        });
        Assert.Same(phone, adjuster.Sr!.Sprite);
        Assert.Equal(new Vector3(6.4f, 6.4f, 1), adjuster.Transform.LocalScale);
        Assert.Equal(-4f, adjuster.Sr.Bounds.Y, 4);
        // Scaled by 6.4 the picture is 12.8 high, so with its lower edge at -4 its centre sits at
        // -4 + 6.4 = 2.4.
        Assert.Equal(2.4f, adjuster.Transform.LocalPosition.Y, 4);
    }

    /// <summary>
    /// The fallback runs one way: a tablet without its own override takes the phone's values
    /// (second row), but a phone without one stays where it was, even when the tablet override is
    /// on (last row).
    /// </summary>
    [Theory]
    [InlineData(1024, 768, true, true, 5f, 45f)]
    [InlineData(1024, 768, false, true, 1f, 10f)]
    [InlineData(1280, 800, true, true, 1f, 10f)]
    [InlineData(1280, 800, true, false, 0f, 0f)]
    public void The_positioner_overrides_per_device_class(int w, int h, bool forPad, bool forPhone, float x, float rot)
    {
        var world = Screen(w, h);
        var p = Configured<CrossPlatformPositioner>(world, (_, c) =>
        {
            c.UseOverrideForIPad = forPad;
            c.IPadLocalPos = new Vector3(5, 0, 0);
            c.IPadRotation = 45f;
            c.UseOverrideForIPhone = forPhone;
            c.IPhoneLocalPos = new Vector3(1, 0, 0);
            c.IPhoneRotation = 10f;
        });
        Assert.Equal(x, p.Transform.LocalPosition.X);
        Assert.Equal(rot, p.Transform.LocalRotation);
    }

    [Fact]
    public void The_level_container_logs_where_it_was_put()
    {
        var world = Screen(1280, 800);
        using var log = Log.Capture();
        Configured<CrossPlatformPositioner>(world, (o, c) =>
        {
            // The name is set while the object is still inactive because the message written on
            // activation carries it.
            o.Name = "LevelContainer";
            c.UseOverrideForIPhone = true;
            c.IPhoneLocalPos = new Vector3(1.5f, -2, 0);
        });
        Assert.Contains(">>>>>>> LevelContainer: (1.50, -2.00, 0.00)", log.Messages);
    }

    /// <summary>
    /// An override of 0 means none, and the tablet gets the default 0.83334; another value replaces
    /// that default. A phone keeps scale 1 whatever the override.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0f, 0.83334f)]
    [InlineData(1024, 768, 0.5f, 0.5f)]
    [InlineData(1280, 800, 0.5f, 1f)]
    public void The_scaler_shrinks_only_for_tablets(int w, int h, float overrideMult, float expected)
    {
        var world = Screen(w, h);
        var s = Configured<CrossPlatformScaler>(world, (_, c) => c.IPadOverrideScaleMult = overrideMult);
        Assert.Equal(new Vector3(expected, expected, 1), s.Transform.LocalScale);
    }

    [Fact]
    public void Room_resources_index_stickers_by_name_and_pick_the_background_for_the_device()
    {
        var world = Screen(2048, 1536);
        var res = world.CreateObject("room").AddComponent<GameResources>();
        var lamp1 = Picture("lamp", 10, 10);
        var lamp2 = Picture("lamp", 20, 20);
        var pot = Picture("pot", 10, 10);
        // Two stickers share a name and one slot is empty: the later lamp replaces the earlier in
        // the index, and the null is passed over without an error.
        res.Stickers = new[] { lamp1, pot, null, lamp2 };
        Assert.Same(lamp2, res.GetStickerSprite("lamp"));
        Assert.Same(pot, res.GetStickerSprite("pot"));
        Assert.Null(res.GetStickerSprite("sofa"));

        var phoneBg = Picture("bg", 10, 10);
        res.IPhoneBackgroundImage = phoneBg;
        // This is a tablet screen, but with no tablet picture set the phone's is used. Setting one
        // afterwards changes the answer, so the choice is not fixed by the first read.
        Assert.Same(phoneBg, res.BackgroundImage);
        var padBg = Picture("bg-ipadhd", 10, 10);
        res.IPadBackgroundImage = padBg;
        Assert.Same(padBg, res.BackgroundImage);
    }

    [Fact]
    public void The_wide_screen_frame_outlives_scene_loads()
    {
        var world = Screen(2436, 1125);
        world.Scenes.Register(1, "Next", _ => { });
        var frame = world.CreateObject("frame");
        frame.AddComponent<IPhoneXFrame>();
        // This step starts the frame, which moves itself to the persistent scene; the load comes
        // only after that, and the two steps that follow carry it through.
        world.Step();
        world.Scenes.LoadSceneAsync(1);
        world.Step();
        world.Step();
        Assert.False(frame.IsDestroyed);
        Assert.Same(world.Scenes.Persistent, frame.Scene);
    }
}
