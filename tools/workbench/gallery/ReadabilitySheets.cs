using SkiaSharp;

namespace Halvorine.Workbench;

/// <summary>
/// Every kind of text that a level writes, over each world's lightest and its darkest ground; the finish of the first
/// level in its blast; and the soldier behind what would hide him.
/// </summary>
sealed class ReadabilitySheets : ISheets
{
    const int Worlds = 5;
    const int StagesPerWorld = 3;
    const int Spots = 8;

    // Seconds into the second that a combat text lasts, when it must still be read.
    const float LateInLife = .75f;
    const float Spacing = 1.2f;

    // Panel units from the top of the window to the middle of the level's kill counter.
    const float KillCounterDepth = 100;

    // Around the soldier, in panel units: the ground that his labels lie on.
    const int GroundReach = 220;

    public IEnumerable<Sheet> Sheets =>
        [
            .. Enumerable
                .Range(0, Worlds)
                .Select(world => new Sheet($"readable-world-{world}", studio => World(studio, world))),
            new("readable-finish", Finish),
            new("see-through", SeeThrough),
        ];

    static void World(Studio studio, int world)
    {
        var game = FightSheets.Start(studio, world * StagesPerWorld);
        ControlPlayer.Instance.Enabled = false;
        var spots = LevelRoute
            .Current!.Site.Route.Plots.Take(Spots)
            .Select(plot => (Spot: plot.Middle.Position, Lightness: LightnessAt(game, plot.Middle.Position)))
            .OrderBy(spot => spot.Lightness)
            .ToList();
        foreach (var (name, spot) in new[] { ("dark", spots[0].Spot), ("light", spots[^1].Spot) })
        {
            Stand(game, spot);
            WriteEverything(game);
            studio.Snap($"readable-world-{world}-{name}", after: .25f);
            studio.Snap($"readable-world-{world}-{name}-late", after: LateInLife - .25f);
        }
    }

    static float LightnessAt(GameDriver game, Vector3 spot)
    {
        Stand(game, spot);
        using var picture = game.Capture();
        var centre = RenderScene.Instance.MainCamera!.WorldToScreen(spot);
        var (x, y) = ((int)centre.X, picture.Height - (int)centre.Y);
        int reach = (int)(GroundReach * UiSystem.Instance.Scale);
        float sum = 0;
        int count = 0;
        for (var row = Math.Max(0, y - reach); row < Math.Min(picture.Height, y + reach); row += 8)
        for (var column = Math.Max(0, x - reach); column < Math.Min(picture.Width, x + reach); column += 8)
        {
            SKColor pixel = picture.GetPixel(column, row);
            sum += Luminance.Of(new Colour(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f));
            count++;
        }
        return sum / Math.Max(count, 1);
    }

    static void Stand(GameDriver game, Vector3 spot)
    {
        MainPlayer.Instance.Node.Position = spot;
        game.Wait(1);
    }

    // Each kind of combat text, a tip far ahead where the display hangs from the top, and a grenade's countdown.
    static void WriteEverything(GameDriver game)
    {
        Vector3 soldier = MainPlayer.Instance.PlayerPos;
        Vector3 ahead = Vector3.Normalize((soldier - CameraManager.Instance.CameraPosition()) with { Y = 0 });
        Vector3 right = Vector3.Cross(Vector3.Up, ahead);
        // Far enough apart that no number hurries another away.
        Vector3 At(float across, float along) => soldier + (right * across + ahead * along) * Spacing;

        InfoTipsLogic.Instance.DeactivateInfoTips();
        var texts = TextInfoLogic.Instance;
        texts.ShowDamage(DamageType.generic, At(-2, 3), 24, isEnemy: true, isHeal: false);
        texts.ShowDamage(DamageType.huge, At(2, 2), 0, isEnemy: true, isHeal: false);
        texts.ShowDamage(DamageType.dynamic, At(-1, 5), 180, isEnemy: true, isHeal: false);
        texts.ShowDamage(DamageType.player, At(0, 0), 12, isEnemy: false, isHeal: false);
        texts.ShowDamage(DamageType.heal, At(-2, -1), 30, isEnemy: false, isHeal: true);
        texts.ShowDamage(DamageType.player, At(2, -1), 0, isEnemy: false, isHeal: false);
        texts.ShowText(TextInfoType.slowmo, At(0, 1));
        InfoTipsLogic.Instance.ShowInfoTips(
            game.Add(
                new Node("ahead", GameDriver.AheadOnScreen(KillCounterDepth * UiSystem.Instance.Scale) - Vector3.Up)
            ),
            Vector3.Up,
            Terms.Get("info_tips_weapon")
        );
        GrenadeTimerLogic.Instance.ShowTimer(game.Add(new Node("grenade", At(-3, 1))), 3);
    }

    /// <summary>The first level's last barrier, passed as the blast goes off.</summary>
    static void Finish(Studio studio)
    {
        var game = studio.StartNew();
        MainPlayer.Instance.Node.Get<Health>().SetInitHealth(1e6);
        new Bot(game).Fight(until: IsFinishing);
        for (var shot = 0; shot < 3; shot++)
            studio.Snap($"readable-finish-{shot}", after: .3f);
    }

    static bool IsFinishing() =>
        LevelRoute
            .Current!.Node.Parent!.FindAll<CheckpointObject>()
            .Any(gate =>
                gate.text_checkpoint is { Node.Active: true } caption
                && caption.Label.Text == Terms.Get("checkpoint_finished")
            );

    /// <summary>Behind the wall that he dropped from, and behind a tall block.</summary>
    static void SeeThrough(Studio studio)
    {
        static bool HasDrop(LevelSite site) => site.Route.Legs.Any(leg => leg.Piece == Piece.Drop);
        var game = StartWhere(studio, HasDrop);
        Leg drop = LevelRoute.Current!.Site.Route.Legs.First(leg => leg.Piece == Piece.Drop);
        Stand(game, drop.End.Ahead(.5f).Position);
        studio.Snap("see-through-wall");

        static bool HasBlock(LevelSite site) => site.Route.Plots.Any(plot => plot.Props.Any(IsBlock));
        game = StartWhere(studio, HasBlock);
        Plot yard = LevelRoute.Current!.Site.Route.Plots.First(plot => plot.Props.Any(IsBlock));
        Placement block = yard.Props.First(IsBlock);
        Vector3 ahead = yard.Entry.Ahead(1).Position - yard.Entry.Position;
        Stand(game, block.Spot.Position + ahead * (block.Prop.Solid!.Value.Z * block.Scale / 2 + .4f));
        studio.Snap("see-through-block");
    }

    static GameDriver StartWhere(Studio studio, Func<LevelSite, bool> wanted)
    {
        var (stage, level) = Enumerable
            .Range(0, Campaign.StageCount)
            .SelectMany(stage =>
                Enumerable.Range(0, Campaign.Plans[stage].Levels.Length).Select(level => (stage, level))
            )
            .First(at => wanted(new LevelSite(Campaign.Plans[at.stage], Campaign.Plans[at.stage].Levels[at.level])));
        var game = studio.StartLevel(stage, level);
        game.WaitForControl();
        ControlPlayer.Instance.Enabled = false;
        return game;
    }

    static bool IsBlock(Placement placed) => placed.Prop is { Solid: { X: >= 1, Y: >= 1.4f }, Canopy: null };
}
