/*
 * Turns a scene name into the node tree of one stage, or null when no plan has that name. Stage
 * lays out three inactive shells for each level, for play, scenery and floors, and Shell attaches
 * the function that fills one when it is activated. The three share one lazily made LevelSite, so
 * they agree on the same ground.
 */
namespace Halvorine.Content;

/// <summary>The scene of one stage, named "world", its world, "_" and its sub-world.</summary>
public static class WorldScene
{
    public static Node? TryBuild(string name)
    {
        // A plan with world 2 and sub-world 3 answers to "world2_3". The match is exact, so
        // "world02_3" finds nothing.
        if (Campaign.Plans.FirstOrDefault(plan => name == $"world{plan.World}_{plan.SubWorld}") is not { } stage)
            return null;
        var (shallow, middle, deep) = WorldTheme.Of(stage).Water;
        return new Node(name)
        {
            new SceneWorld { obj_level = () => Stage(stage) },
            new Water
            {
                Shallow = shallow,
                Middle = middle,
                Deep = deep,
            },
        };
    }

    // A scene plays a single level, so the others stay empty shells.
    static Node Stage(StagePlan plan)
    {
        var stage = new Node("stage") { new StageObject { waveType = WorldTheme.Of(plan).Waves } };
        foreach (LevelPlan level in plan.Levels)
        {
            // Made by whichever shell is filled first and then reused by the other two. Levels
            // that are never activated never pay for a site.
            var site = new Lazy<LevelSite>(() => new LevelSite(plan, level));
            stage.Add(
                Shell(
                    "level",
                    new Level { lvlWeatherType = (WeatherType)level.Weather },
                    node => LevelNodes.Fill(node, site.Value)
                )
            );
            stage.Add(Shell("scenery", new StageEnv(), node => node.Add(SceneryNodes.Of(site.Value))));
            stage.Add(Shell("floors", new StageNav(), node => node.Add(FloorNodes.Of(site.Value))));
        }
        return stage;
    }

    static Node Shell(string name, Component marker, Action<Node> fill) =>
        new Node(name) { marker, new FilledOnActivation(fill) }.Inactive();
}
