using SkiaSharp;

namespace Asterism.Workshop;

/// <summary>Every ordinary enemy, prize and shot side by side.</summary>
internal sealed class EnemyAlbum : IAlbum
{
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
    }

    private static SceneObject[] Portrait(Template template)
    {
        var sitter = (template.Root.Find<EnemyStraightGroup>()?.enemy ?? template).Unpack();
        foreach (var part in sitter.AllBelow<Component>()) part.Enabled = part is Visual;
        sitter.FindChild(TumblingRock.ModelName(1))?.SwitchOn();

        // Carriers hold their members back from the spawn line, and some are wider than a cell.
        var members = sitter.AllBelow<EnemyBase>().Select(core => core.Centre).DefaultIfEmpty().ToList();
        float scale = members.Count > 1 || template.Name == "Flail" ? 0.72f : 1;
        sitter.Turned(y: 180).Scaled(scale).At(members.Aggregate(Vector3.Add) / members.Count * scale + Vector3.UnitZ * 0.5f);

        const float View = UnitsPerCell * Gallery.Height / Cell;
        return
        [
            Space.CameraAbove(0, View), Space.Nebula(Campaign.Chapters[0].Nebula, View, drift: 0).At(0, -10, 0), sitter,
            Ui.Root().Holding(Ui.Value("Name", template.Name, 28, room: 340).At(0, -160)),
        ];
    }
}
