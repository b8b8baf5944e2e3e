/*
 * Keeps the game's folders in layers by inspecting the compiled assembly's namespaces. One test
 * looks for dependencies that point upwards in LowestFirst, the other for folders missing from
 * that list, which the first would overlook.
 */
using System.Reflection;
using NetArchTest.Rules;

namespace Unlatch.Tests.Game;

public class FolderOrderTests
{
    private const string Root = "Unlatch.Game";

    private static readonly string[] LowestFirst =
    [
        "Common", "Theme", "UiFramework", "Platform", "Services", "Data",
        "Shell", "Progression", "Inventory", "Cases", "MiniGames", "Composition",
    ];

    private static Types GameTypes => Types.InAssembly(Assembly.Load(Root));

    [Fact]
    public void A_folder_uses_only_the_folders_below_it()
    {
        // Pairs each folder with those after it: Common is checked against the other eleven,
        // Composition against none.
        var breaches =
            from lower in LowestFirst.Index()
            from higher in LowestFirst.Skip(lower.Index + 1)
            from type in GameTypes.That().ResideInNamespace($"{Root}.{lower.Item}").And().HaveDependencyOn($"{Root}.{higher}").GetTypes()
            select $"{type.FullName} uses {higher}";

        Assert.Equal("", string.Join('\n', breaches));
    }

    [Fact]
    public void Every_folder_has_a_place_in_the_order()
    {
        // Unlatch.Game.Data.Server gives "Data"; a type directly in the root gives null, which
        // fails too.
        var folders = GameTypes.That().ResideInNamespace(Root).GetTypes().Select(type => type.Namespace!.Split('.').ElementAtOrDefault(2));

        Assert.Empty(folders.Except(LowestFirst));
    }
}
