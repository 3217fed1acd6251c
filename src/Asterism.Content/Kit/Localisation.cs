namespace Asterism.Content;

public static class Localisation
{
    /// <summary>Labels above this size take their sprite from the large sheet.</summary>
    public const float LargestSmallText = 30;

    /// <summary>Puts a language manager on a finished interface tree, with every localised label in it listed.</summary>
    /// <param name="manager">One that other components already refer to.</param>
    public static SceneObject Localised(this SceneObject root, LanguageManager? manager = null)
    {
        var labels = root.AllBelow<Label>().Where(label => label.Text.Contains('&')).ToLookup(label => label.FontSize > LargestSmallText, label => label.Owner);
        manager ??= new LanguageManager();
        (manager.labelLarge, manager.labelSmall) = ([.. labels[true]], [.. labels[false]]);
        return root.With(manager);
    }
}
