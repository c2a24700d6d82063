/*
 * Lays out widgets and text on a display of 720 by 1280 and compares the resulting rectangles,
 * sizes and line counts. Screen positions are measured from the bottom left, so a higher Y is
 * nearer the top. Layout is read straight after a change, without stepping the game, so most
 * expected values are sums of the sizes and gaps given in the test. Text is measured against other
 * labels in the same font, which keeps font metrics out of the expectations.
 */
namespace Halvorine.Tests;

public sealed class LayoutTests : IDisposable
{
    readonly GameDriver game = new(new() { EmptyScene = true, DisplaySize = new(720, 1280) });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_column_skips_inactive_children_which_still_know_their_place()
    {
        var hidden = new Widget().High(50).Inactive();
        var grown = new Widget().Grow();
        game.Add(
            new Panel
            {
                new Column(gap: 10) { new Widget().High(100), hidden, grown, new Widget().High(200) },
            }
        );

        // The height left over is 1280 - 100 - 200 - 2 * 10 = 960, and the bottom edge sits above
        // the last child and its gap, at 210.
        Assert.Equal(new Rect(0, 210, 720, 960), grown.ScreenRect);
        // The hidden child's centre is where it would stand if shown: below the first child and a
        // gap, less half its own 50.
        Assert.Equal(1280 - 110 - 25, hidden.ScreenPosition.Y);

        hidden.Active = true;
        // Once shown, the child takes its 50 and one more gap of 10.
        Assert.Equal(900, grown.ScreenRect.Height);

        hidden.Destroy();
        Assert.Equal(960, grown.ScreenRect.Height);
    }

    /// <summary>
    /// The scale is the smaller of the two ratios to 720 by 1280. A window of 1280 by 720 gives
    /// 0.5625, so the screen is 405 wide and starts at (1280 - 405) / 2 = 437.5. A narrow window of
    /// 360 by 1280 is filled to its top edge instead.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 960)]
    [InlineData(360, 1280, 0, 1280)]
    [InlineData(1280, 720, 437.5f, 720)]
    public void The_whole_reference_screen_fits_any_window_and_takes_taps_there(
        float width,
        float height,
        float left,
        float top
    )
    {
        int clicks = 0;
        var corner = new Pressable(() => clicks++).Size(40).At(Anchor.TopLeft);
        game.Add(new Panel { corner });
        Display.Size = new(width, height);

        Assert.Equal(left, corner.ScreenRect.Min.X, tolerance: 0.01);
        Assert.Equal(top, corner.ScreenRect.Max.Y, tolerance: 0.01);
        game.TapAt(corner.ScreenPosition);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_position_set_in_the_window_holds_under_a_zoomed_parent()
    {
        var child = new Widget().Size(10);
        game.Add(
            new Panel
            {
                new Widget { child }
                    .Size(200)
                    .At(Anchor.TopLeft)
                    .Zoomed(0.5f),
            }
        );

        // The setter takes window coordinates, so it has to undo the parent's offset and its zoom
        // of 0.5.
        child.ScreenPosition = new(300, 400);

        Assert.Equal(new Vector2(300, 400), child.ScreenPosition);
    }

    [Fact]
    public void A_full_row_squeezes_its_text_and_keeps_its_icon()
    {
        var icon = new Icon(Icons.Coin, 50);
        var label = new Label(Fonts.Body).Saying("A rather long caption");
        var row = new Row(gap: 0) { icon, label }
            .Wide(220)
            .At(Anchor.Centre);
        game.Add(new Panel { row });

        Assert.True(row.ScreenRect.Grown(0.1f).Contains(icon.ScreenRect.Min));
        // The icon keeps its 50 of the row's 220, and the label is squeezed into the rest.
        Assert.Equal(170, label.ScreenRect.Width, tolerance: 0.1);
        Assert.False(label.Overflows);

        // Only 40 remain beside the icon, too little for the caption even when squeezed.
        row.Width = 90;
        row.LayOutNow();
        Assert.True(label.Overflows);
    }

    [Theory]
    [InlineData("one two three four five six seven", 3)]
    [InlineData("装備を強化する装備を強化する", 2)]
    [InlineData("装備強化装備強。備強化装備強", 3)] // No line starts with a full stop.
    [InlineData("装備強化、装備強化装備強化装", 3)] // The end of a clause is worth a shorter line,
    [InlineData("装備強化をグレネードランチャ", 3)] // and so is the end of a phrase.
    [InlineData("a\nb", 2)]
    [InlineData("<color=red>a<size=100%><#FFAA00>b</size>", 1)]
    public void Text_wraps_at_spaces_and_between_ideographs(string text, int lines)
    {
        var label = new Label(Fonts.Body).Saying(text).Wrapped().Wide(170).At(Anchor.Centre);
        var oneLine = new Label(Fonts.Body).Saying("x").At(Anchor.Centre);
        game.Add(new Panel { label, oneLine });

        // Dividing by the height of a one-line label in the same font turns the height into a
        // number of lines.
        Assert.Equal(lines, label.LaidOutSize.Y / oneLine.LaidOutSize.Y, tolerance: 0.01);
    }

    /// <summary>
    /// A known tag is removed even if its value is unusable, as in size=oops. A sprite adds no
    /// characters, and the space left before one at the end goes too.
    /// </summary>
    [Theory]
    [InlineData("<color=yellow>5<color=white>/9 <sprite=0>", "5/9")]
    [InlineData("<sprite=7><size=oops>x", "x")]
    [InlineData("1 < 2 <unknown>", "1 < 2 <unknown>")]
    public void Markup_is_taken_out_and_anything_else_is_left_in(string text, string plain) =>
        Assert.Equal(plain, new Label(Fonts.Body).Saying(text).Using(Icons.Gem).PlainText);

    [Fact]
    public void Written_characters_read_and_lay_out_as_the_same_text_would_and_give_way_to_a_text_or_term()
    {
        var panel = game.Add(new Panel());
        Label Put(Label label) => panel.Add(label.At(Anchor.Centre));
        // The reserve of 2 is smaller than the first text of five characters, so it must not act
        // as a limit.
        var (written, said) = (Put(new Label(Fonts.Body).Reserve(2)), Put(new Label(Fonts.Body)));
        void Check(string expected)
        {
            said.Text = expected;
            Assert.Equal(said.LaidOutSize, written.LaidOutSize);
            Assert.Equal(expected, written.PlainText);
        }

        written.Write("12345");
        Check("12345");
        // A shorter text after a longer one shows that no characters of the old one remain.
        written.Write("1");
        Check("1");
        written.Write("<sprite=0>7/9".AsSpan());
        Check("7/9");
        // Text gives back the markup that PlainText leaves out.
        Assert.Equal("<sprite=0>7/9", written.Text);
        written.Write("88");
        written.Text = "Wide";
        Check("Wide");
        written.Write("Wide");
        Check("Wide");
    }

    [Fact]
    public void Sizes_and_sprites_take_their_room_whatever_the_window_and_whether_or_not_it_is_drawn()
    {
        var panel = game.Add(new Panel());
        // Each call adds a new label to the panel, so a width does not depend on an earlier text.
        float Width(string text) =>
            panel.Add(new Label(Fonts.Body.Sized(20)).Saying(text).Using(Icons.Gem).At(Anchor.Centre)).LaidOutSize.X;
        var (plain, sprite) = (Width("Wide"), Width("<sprite=0>"));

        // The first widths were measured before this resize and draw, and the later ones must
        // still agree with them.
        Display.Size = new(333, 777);
        UiSystem.Instance.Draw();
        Assert.InRange(sprite, 20, 30);
        Assert.Equal(2 * plain, Width("<size=40>Wide"), 0.01f);
        // The first word is half as wide and the second, after the closing tag, is back to full
        // size: 0.5 + 1.
        Assert.Equal(1.5f * plain, Width("<size=50%>Wide</size>Wide"), 0.01f);
        Assert.Equal(plain + sprite, Width("Wide<sprite name=\"gem\">"), 0.01f);
    }
}
