namespace Zorvan.UI.Helpers;

/// <summary>Bakes every sprite of some atlases ahead, so that their first use does not stall a frame.</summary>
public sealed class SpriteAtlasesLoader(params SpriteAtlas[] atlases) : Component
{
    protected override void Start()
    {
        foreach (var sprite in atlases.SelectMany(atlas => atlas.Sprites)) Runtime.Current.Renderer.Sprites.Warm(sprite);
    }
}
