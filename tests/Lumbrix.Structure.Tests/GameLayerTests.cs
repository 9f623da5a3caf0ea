using ArchUnitNET.Domain;
using ArchUnitNET.Fluent;
using ArchUnitNET.Loader;
using ArchUnitNET.xUnit;
using Lumbrix.Engine;
using Lumbrix.Game;
using static ArchUnitNET.Fluent.ArchRuleDefinition;

namespace Lumbrix.Structure.Tests;

/// <summary>
/// Inside the game, dependencies run one way: the kit at the bottom; the areas above it, which
/// meet only through messages and the kit; the scene builders of shell.scenes on top, composing them.
/// </summary>
public class GameLayerTests
{
    private static readonly ArchUnitNET.Domain.Architecture Game =
        new ArchLoader().LoadAssemblies(typeof(GameScenes).Assembly, typeof(World).Assembly).Build();

    /// <summary>The areas, each a namespace with its sub-namespaces; mini-games come one per game.</summary>
    private static readonly string[] AreaNames = ["pet", "shell", "services", "dressup", "minigames"];

    public static TheoryData<string> Areas => new(AreaNames);

    private static IObjectProvider<IType> In(string pattern, string description) =>
        Types().That().ResideInNamespaceMatching(pattern).As(description);

    private static string Area(string area) => $@"^Lumbrix\.Game\.{area}(\..+)?$";

    [Fact]
    public void The_kit_uses_nothing_of_the_game_above_it()
    {
        IArchRule rule = Types().That().ResideInNamespaceMatching(Area("kit")).Should()
            .NotDependOnAny(In(@"^Lumbrix\.Game(\.(?!kit(\.|$)).+)?$", "the game above the kit"));
        rule.Check(Game);
    }

    [Theory]
    [MemberData(nameof(Areas))]
    public void An_area_uses_no_other_area(string area)
    {
        // The scene builders of the house and the first scene compose the areas; they are not one of them.
        string self = area == "shell" ? @"^Lumbrix\.Game\.shell(\.(?!scenes(\.|$)).+)?$" : Area(area);
        string others = string.Join('|', AreaNames.Where(a => a != area));
        IArchRule rule = Types().That().ResideInNamespaceMatching(self).Should()
            .NotDependOnAny(In($@"^Lumbrix\.Game\.({others})(\..+)?$|^Lumbrix\.Game\.shell\.scenes$|^Lumbrix\.Game$",
                "the other areas and the composition"))
            .WithoutRequiringPositiveResults();
        rule.Check(Game);
    }

    [Fact]
    public void Mini_games_use_the_shared_frame_but_not_each_other()
    {
        var games = Game.Namespaces.Select(n => n.FullName)
            .Where(n => n.StartsWith("Lumbrix.Game.minigames.", StringComparison.Ordinal))
            .Select(n => n.Split('.')[3]).Distinct().ToList();
        foreach (string game in games)
        {
            IArchRule rule = Types().That().ResideInNamespaceMatching(Area("minigames." + game)).Should()
                .NotDependOnAny(In($@"^Lumbrix\.Game\.minigames\.(?!{game}(\.|$)).+$", "the other mini-games"));
            rule.Check(Game);
        }
    }
}
