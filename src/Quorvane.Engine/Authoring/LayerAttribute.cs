namespace Quorvane.Engine.Authoring;

/// <summary>
/// Names a layer: on a text field by the layer's name, on a number by its index, on a <see cref="LayerMask"/> by each
/// layer in the mask.
/// </summary>
public sealed class LayerAttribute : NameAttribute;
