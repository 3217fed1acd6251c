/*
 * Checks the user interface from touch to drawing. InUi hangs widgets under a root that also
 * carries the probe; tests then post touches or keys, run frames, and read the clicks as take
 * entries, each with its button's number. The drawing tests paint with a picture store made for
 * tests and look at the vertices or batches of the resulting list.
 */
namespace Asterism.Tests;

public class WidgetTests
{
    private static readonly Vector2 Middle = new(540, 960);
    private readonly Probe probe = new();

    private IEnumerable<string> Clicks => probe.Events.Where(entry => entry.StartsWith("take"));

    [Fact]
    public void The_topmost_widget_takes_the_touch_and_a_disabled_one_swallows_it()
    {
        var (high, late) = (Numbered(1).AtDepth(5), Numbered(3));
        using var game = InUi(high, Numbered(2), late);

        game.TapAt(Middle);
        high.Get<Button>().IsEnabled = false;
        game.TapAt(Middle);
        // The second tap leaves no entry, as the disabled button swallowed it. With high gone,
        // buttons 2 and 3 share a depth and the later one wins.
        high.SwitchOff();
        game.TapAt(Middle);

        Assert.Equal(["take 1", "take 3"], Clicks);
    }

    [Fact]
    public void Clicks_and_key_presses_shorter_than_a_frame_count()
    {
        using var game = InUi(Numbered(1));
        // Both taps and the whole key press are posted before a single frame runs, so input
        // sampled once a frame would lose them.
        foreach (var phase in (TouchPhase[])[TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended]) Input.PostTouch(0, Middle, phase);
        Input.PostBackKey(down: true);
        Input.PostBackKey(down: false);

        game.Frame();
        Assert.True(Input.BackHeld && Input.BackPressed);
        game.Frame(3);
        Assert.False(Input.BackHeld);
        Assert.Equal(2, Clicks.Count());
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_hides_what_is_outside()
    {
        var list = Ui.List("List", 400, 400);
        // Ten rows of 200 make 2000, so in a window of 400 the offset ends at 1600. Row 2 lies at
        // -300, where the first tap lands, but the window ends at -200.
        list.Child("Content").Holding(Enumerable.Range(0, 10).Select(row => Numbered(row).At(0, 100 - 200 * row)));
        using var game = InUi(list);
        var scroll = list.Get<ScrollList>();

        game.TapAt(Middle - new Vector2(0, 300)).Drag(Middle, Middle + new Vector2(0, 150));
        Assert.Empty(Clicks);
        Assert.True(scroll.Offset > 100);

        Input.PostWheel(-30);
        game.Wait(2).TapAt(Middle - new Vector2(0, 100));
        Assert.Equal(1600, scroll.Offset);
        Assert.Equal(["take 9"], Clicks);
    }

    [Fact]
    public void A_popup_works_while_paused_takes_no_touch_while_closing_and_can_turn_round()
    {
        var popup = Ui.Popup("Popup", 600, 600).Holding(Numbered(1));
        using var game = InUi(popup);
        Time.Scale = 0;

        popup.Open();
        game.Wait(0.3f);
        popup.Close();
        // Closing is still under way, so this tap must not count, and opening again turns it
        // round. The waits do their work although the time scale is 0.
        game.TapAt(Middle);
        popup.Open();
        game.Wait(0.3f).TapAt(Middle);
        Assert.Single(Clicks);

        popup.Close();
        game.Wait(0.3f);
        Assert.False(popup.IsOn);
    }

    [Fact]
    public void Markup_colours_text_and_alpha_is_inherited()
    {
        using var game = InUi(Ui.Group("Half").Tune<Panel>(panel => panel.Alpha = 0.5f).Holding(Ui.Value("Text", "a[FF0000]b[-]c", 40, 500)));

        var letters = Paint().Ui.Vertices.ToArray().Chunk(6).Select(quad => quad[0].Colour);

        // Colours come multiplied by alpha: white at half becomes 0x80 in all four bytes, while
        // red keeps 0x80 just in its own byte and in alpha.
        Assert.Equal([0x80808080, 0x80000080, 0x80808080], letters);
    }

    [Theory]
    [InlineData(0.95f)]
    [InlineData(1.05f)]
    public void What_moves_by_fixed_steps_is_drawn_moving_evenly(float timeScale)
    {
        using var game = InUi(Ui.Icon(Icons.Star, 50).With(new Stepper()));
        Time.Scale = timeScale;
        game.Frame(3);

        float[] drawn = [.. Enumerable.Range(0, 60).Select(_ => game.Frame()).Select(_ => Paint().Ui.Vertices[0].Position.X * Ui.Width / 2)];

        // A step moves 4, and at scale 0.95 some frames hold no step at all. Drawing must spread
        // the movement to 3.8 a frame instead of jumping by 4 or 0.
        Assert.All(drawn.Zip(drawn[1..], (before, after) => after - before), moved => Assert.Equal(4 * timeScale, moved, 0.05f));
    }

    [Fact]
    public void A_picture_packed_among_others_gets_a_texture_of_its_own_to_repeat_across_a_skin()
    {
        var picture = Picture.Named("Nebulae/Title");
        var pictures = new PackingPictures();
        var skin = new SceneObject("Skin").With(new MeshView(Mesh.Sheet(200, 200), new Material { Texture = picture }));
        using var game = InUi(Ui.Image("Sprite", picture, 100, 200), skin);

        var painter = new Painter(pictures);
        painter.Paint(960);
        // Painting a second time and still finding two requests shows that the painter keeps the
        // places it was given.
        int[] textures = [.. painter.Paint(960).Ui.Batches.ToArray().Select(batch => batch.Texture)];

        Assert.Equal([PackingPictures.Page, PackingPictures.OwnTexture], textures);
        Assert.Equal([false, true], pictures.Requests);
    }

    private static DrawList Paint() => new Painter(new NoPictures()).Paint(960);

    private Playtest InUi(params SceneObject[] widgets) => Playtest.With(Ui.Root().With(probe).Holding(widgets));

    private SceneObject Numbered(int number) => Ui.BlankButton($"Button{number}", 200, 200, ButtonStyle.Blue, probe.Call(nameof(Probe.Take), number));

    private sealed class Stepper : Component
    {
        protected override void OnFixedStep() => Transform.Move(new Vector3(4, 0, 0));
    }

    /// <summary>Packs every picture onto one page, as the real store does with the small ones, unless it must repeat.</summary>
    private sealed class PackingPictures : IPictureStore
    {
        public const int Page = 1, OwnTexture = 2;

        public List<bool> Requests { get; } = [];

        public Placement White => new(Page, default);

        public Placement Place(Picture sheet, bool repeats)
        {
            Requests.Add(repeats);
            return repeats ? new(OwnTexture, new Vector4(0, 0, 1, 1)) : new(Page, new Vector4(0.5f, 0, 0.25f, 0.5f));
        }
    }
}
