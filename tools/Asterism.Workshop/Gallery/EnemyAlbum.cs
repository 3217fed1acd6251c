/*
 * Photographs the enemies in one game, first as still portraits on one sheet and then in battle,
 * with a sheet for each type. Portrait builds a small scene round a template, and InAction writes
 * a one-line stage script and lets the real battle play it. Both replace the scene, so the
 * pictures have to be taken one after another.
 */
using SkiaSharp;

namespace Asterism.Workshop;

/// <summary>Every ordinary enemy, prize and shot side by side, and each species in action.</summary>
internal sealed class EnemyAlbum : IAlbum
{
    /// <summary>
    /// A cell of 240 pixels shows 13 units; Portrait widens its view to match, so a picture 960
    /// pixels high would take in 52 units.
    /// </summary>
    private const int Cell = 240;
    private const float UnitsPerCell = 13;

    public void Shoot(Gallery gallery)
    {
        using var game = new Playtest().Launch(gallery.Localised(Saves.At(1, 1)));
        Template[] all =
        [
            .. Bestiary.All.Select(each => each.Species.Template),
            Prizes.GemMeteor, Prizes.EscortStoneCarrier, Prizes.FighterStoneCarrier, Prizes.CashMob,
            EnemyShots.Plain(0), EnemyShots.Aimed(0), EnemyShots.Shootable(0),
        ];
        var middle = SKRectI.Create((Gallery.Width - Cell) / 2, (Gallery.Height - Cell) / 2, Cell, Cell);
        gallery.Sheet("enemies", columns: 8, all.Select(template => game.Enter(() => Portrait(template)).Wait(1.2f)), middle);

        foreach (var (type, variants) in Bestiary.Types)
        {
            gallery.Sheet($"enemies-{type.TableName}", columns: 4, variants.Select(species => InAction(game, species)));
        }
    }

    /// <summary>A typical group, a few seconds into its attack.</summary>
    private static Playtest InAction(Playtest game, Species species)
    {
        var (type, variant, _) = Bestiary.Named(species.Name);
        // Replaces the script of stage 1-1, the stage of the save, with a single group; it must be
        // set before the battle is entered.
        game.Host.TextOverrides[EnemyTables.ScriptPath(1, 1) + ".csv"] = "type,no,amount,interval,posX,rangeX,targetX\n"
            + $"{type.TableName},{variant},{species.Amount.Most},1.0,-14.0,{species.RangeX:0.0},35.0";
        (ProjectData.currentStatus, ProjectData._fighterLife) = (RunMode.NextStage, 3);
        game.Enter(SceneNames.Battle).Wait(4);

        // Or the squad would have shot most of them down by the time of the picture.
        return game.WaitUntil(() =>
        {
            // Done again at each check and not once, since more of the group may have appeared in
            // the meantime.
            foreach (var enemy in Scenes.All<EnemyBase>()) enemy.Owner.Get<SphereCollider>().Enabled = false;
            return Time.SinceSceneLoad > 6.9f;
        });
    }

    private static SceneObject[] Portrait(Template template)
    {
        // A group's template gives way to the enemy it sends out.
        var sitter = (template.Root.Find<EnemyStraightGroup>()?.enemy ?? template).Unpack();
        // With only its visuals enabled, the sitter neither moves nor shoots while the picture
        // waits.
        foreach (var part in sitter.AllBelow<Component>()) part.Enabled = part is Visual;
        sitter.FindChild(TumblingRock.ModelName(1))?.SwitchOn();

        // Carriers hold their members back from the spawn line, and some are wider than a cell.
        var members = sitter.AllBelow<EnemyBase>().Select(core => core.Centre).DefaultIfEmpty().ToList();
        float scale = members.Count > 1 || template.Name == "Flail" ? 0.72f : 1;
        // The half turn flips the sign of x and z, so adding the scaled mean brings the members to
        // the middle: a mean z of 10 at 0.72 goes to -7.2 and back to 0. Without members,
        // DefaultIfEmpty supplies one zero vector, which keeps the division valid.
        sitter.Turned(y: 180).Scaled(scale).At(members.Aggregate(Vector3.Add) / members.Count * scale + Vector3.UnitZ * 0.5f);

        const float View = UnitsPerCell * Gallery.Height / Cell;
        return
        [
            Space.CameraAbove(0, View), Space.Nebula(Campaign.Chapters[0].Nebula, View, drift: 0).At(0, -10, 0), sitter,
            Ui.Root().Holding(Ui.Value("Name", template.Name, 28, room: 340).At(0, -160)),
        ];
    }
}
