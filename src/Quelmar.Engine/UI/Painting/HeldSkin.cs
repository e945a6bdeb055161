namespace Quelmar.Engine.UI.Painting;

/// <summary>
/// What a drawer keeps of the image that the skin cache gave it last, which spares a look-up while it is still the image of
/// the same skin and size.
/// </summary>
public sealed class HeldSkin
{
    internal SkinCache.Entry? Entry;
}
