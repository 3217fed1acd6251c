namespace Asterism.Engine;

/// <summary>Something that copies of an object share instead of duplicating: a mesh, a picture, a clip, a template.</summary>
public abstract class Asset;

/// <summary>Marks a field that a copy starts without.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
