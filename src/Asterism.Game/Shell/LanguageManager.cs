namespace Asterism.Game;

/// <summary>
/// Shows a scene's texts in the chosen language. A localised label holds its English text, "&amp;" and a sprite number;
/// in any other language the label gives way to that sprite of the language's sheet.
/// </summary>
public sealed class LanguageManager : Component
{
    /// <summary>The large text that stays in English for readers of Chinese.</summary>
    private const string EnglishInChinese = "55";

    public SceneObject[] labelLarge = [], labelSmall = [], removeInEnglish = [];

    /// <summary>The font sizes that the two sheets were drawn for.</summary>
    public float refSizeLarge = 50, refSizeSmall = 25;

    private Picture[] spriteLarge = [], spriteSmall = [];
    private string? _language;

    private bool justEnglish => spriteLarge.Length == 0;

    public void ChangeLabelToSpriteLarge(SceneObject? label) => Convert(label, large: true);

    public void ChangeLabelToSpriteSmall(SceneObject? label) => Convert(label, large: false);

    protected override void OnFirstFrame()
    {
        LoadSheets();
        foreach (var label in labelLarge) ChangeLabelToSpriteLarge(label);
        foreach (var label in labelSmall) ChangeLabelToSpriteSmall(label);
        if (!justEnglish) return;
        foreach (var decoration in removeInEnglish) decoration.SwitchOff();
    }

    /// <summary>Another component's first frame may ask for a label before this one's has run.</summary>
    private void LoadSheets()
    {
        if (_language is not null) return;
        _language = ProjectData.optionLanguage;
        if (Languages.NumberOf(_language) == 0) return;
        spriteLarge = SpriteSheet.Load($"Fonts/{_language}_Large");
        if (!justEnglish) spriteSmall = SpriteSheet.Load($"Fonts/{_language}_Small");
    }

    private void Convert(SceneObject? holder, bool large)
    {
        if (!holder.Exists || holder.Find<Label>() is not { } label || label.Text.Split('&') is not [var english, var number, ..]) return;
        LoadSheets();
        label.Text = english;
        if (justEnglish || (large && number == EnglishInChinese && _language is Languages.ChineseSimplified or Languages.ChineseTraditional)) return;

        var picture = (large ? spriteLarge : spriteSmall)[Formats.ParseInt(number)];
        var size = picture.Size * (label.FontSize / (large ? refSizeLarge : refSizeSmall));
        label.Enabled = false;
        label.Detach();
        holder.Add(new Sprite(picture) { Width = size.X, Height = size.Y, Colour = label.Colour, Depth = label.Depth, Pivot = label.Pivot });
    }
}
