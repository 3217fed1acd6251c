namespace Asterism.Tests;

/// <summary>Places every picture nowhere, for a painter whose lists are looked at and never drawn.</summary>
internal sealed class NoPictures : IPictureStore
{
    public Placement White => default;

    public Placement Place(Picture sheet, bool repeats) => default;
}
