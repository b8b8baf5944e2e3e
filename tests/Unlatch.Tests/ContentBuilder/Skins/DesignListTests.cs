/*
 * Checks that a faulty line in a design list is refused with an error that gives the file, the
 * line and the reason. Each row is written below one good design.
 */
using Unlatch.ContentBuilder.Pipeline;
using Unlatch.ContentBuilder.Skins;

namespace Unlatch.Tests.ContentBuilder.Skins;

public sealed class DesignListTests : IDisposable
{
    private readonly string _file = Path.GetTempFileName();

    public void Dispose() => File.Delete(_file);

    [Theory]
    [InlineData("1 | Awp | Rare | Sonar | Сонар | Contours | teal", "taken by design 1")]
    [InlineData("2 | Ak47 | Rare | Bog | Трясина | Camo | moss", "taken by design 1")]
    [InlineData("2 | RareItem | Rare | Sonar | Сонар | Contours | teal", "a kind of item")]
    [InlineData("2 | Awp | Rare | Sonar | Подводный локатор | Contours | teal", "at most 14 characters")]
    [InlineData("2 | Awp | Rear | Sonar | Сонар | Contours | teal", "'Rear'")]
    public void A_bad_design_is_reported_with_its_line(string line, string problem)
    {
        // The good design takes id 1 and the Ak47 name Bog, which the first two rows collide with.
        // The bad line is second, hence the "(2)" expected below.
        File.WriteAllLines(_file, ["1 | Ak47 | Common | Bog | Трясина | Splatter | moss", line]);

        var error = Assert.Throws<ContentException>(() => DesignList.Read(_file));

        Assert.StartsWith($"{_file}(2)", error.Message);
        Assert.Contains(problem, error.Message);
    }
}
