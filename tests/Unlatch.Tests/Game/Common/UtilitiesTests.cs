/*
 * Checks the small helpers that much of the game leans on: shortening of amounts, turning encoded
 * image bytes into a sprite, the frame rate label, version comparison and enum parsing. The first
 * three tests run inside a started offline game, because they use its preferences, sprites or
 * clock. The two theories call plain functions and need no game.
 */
using System.Globalization;
using SkiaSharp;
using Unlatch.Game.Common;

namespace Unlatch.Tests.Game.Common;

public class UtilitiesTests
{
    [Fact]
    public void Amounts_are_shortened_unless_the_player_turns_that_off()
    {
        using var game = TestGame.Start(offline: true);

        // Fractions are shortened only above 1000, so 999.999 rounds up to "1000.00" and keeps its
        // digits, and negative amounts stay as they are.
        Assert.Equal(["1000.00", "1000.00", "1.23K", "2.50M", "3.00B", "-5000.00"], new[] { 999.999, 1000, 1234.5, 2.5e6, 3e9, -5000 }.Select(n => n.ConvertToCustomStr()));
        // Whole numbers are shortened from 1000 on and are cut, not rounded: 1999 gives "1K".
        Assert.Equal(["999", "1K", "1K", "999M", "1B"], new[] { 999, 1000, 1999, 999_999_999, 1_000_000_000 }.Select(n => n.ConvertToCustomStr()));

        PlayerPrefsExt.SetBool(Consts.PlayerPrefs.ShortUnits, false);

        Assert.Equal(("1234.50", "1500", "1K"), (1234.5f.ConvertToCustomStr(), 1500.ConvertToCustomStr(), 1500.ConvertToCustomStr(ignoreSettings: true)));
    }

    [Fact]
    public void Encoded_bytes_become_a_sprite_of_the_whole_picture()
    {
        using var game = TestGame.Start(offline: true);
        using var bitmap = new SKBitmap(6, 4);
        bitmap.Erase(SKColors.Red);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);

        var sprite = png.ToArray().ConvertToSprite();

        // The picture is not square, so swapped sides would show here.
        Assert.Equal(new SKSizeI(6, 4), game.Runtime.Sprites.SizeOf(sprite));
        Assert.Equal(1, game.Runtime.Sprites.AccentOf(sprite).R);
    }

    [Fact]
    public void The_frame_rate_display_averages_over_the_run()
    {
        using var game = TestGame.Start(offline: true);
        var display = new FPSDisplay();
        game.Find("TopProfile/profileButton").Add(display);

        game.Wait(2);

        Assert.InRange(int.Parse(display.Text, CultureInfo.InvariantCulture), 1, 60);
    }

    /// <summary>
    /// As text "1.2" would sort after "1.10"; as numbers 2 is below 10. A missing part counts as
    /// zero, so "1.2.0" is no higher than "1.2".
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.10", true)]
    [InlineData("1.0", "1.0.1", true)]
    [InlineData("1.2", "1.2.0", false)]
    [InlineData("1.3", "1.2.9", false)]
    public void Versions_compare_number_by_number(string stored, string running, bool isHigher) =>
        Assert.Equal(isHigher, Utils.IsAppVersionHigher(stored, running));

    [Theory]
    [InlineData("friday", DayOfWeek.Friday)]
    [InlineData("2", DayOfWeek.Tuesday)]
    [InlineData("99", DayOfWeek.Sunday)]
    [InlineData("someday", DayOfWeek.Sunday)]
    [InlineData(null, DayOfWeek.Sunday)]
    public void Text_that_names_no_member_gives_the_first(string? text, DayOfWeek member) => Assert.Equal(member, text.ConvertToEnum<DayOfWeek>());
}
