/*
 * Bakes each sprite of an atlas into a small bitmap, then fails if too few pixels are opaque or if
 * two sprites give identical bytes. The theory runs once per atlas name, so sprites are compared
 * only within their own atlas.
 */
using System.Security.Cryptography;
using Ostrel.Desktop;
using SkiaSharp;

namespace Ostrel.Tests;

public sealed class ArtTests
{
    private const int Side = 48;

    public static TheoryData<string> Atlases => [Art.Icons.Name, .. Art.AtlasNames];

    [Theory]
    [MemberData(nameof(Atlases))]
    public void EveryPictureShowsAndDiffersFromTheOthers(string address)
    {
        using var host = TablesHost.Create();
        SpriteAtlas atlas = address == Art.Icons.Name ? Art.Icons : Assets.Load<SpriteAtlas>(address);
        Dictionary<string, string> seen = [];
        foreach (Sprite sprite in atlas.Sprites)
        {
            using var bitmap = new SKBitmap(Side, Side);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            SpriteBaker.Draw(canvas, sprite, SKRect.Create(Side, Side));

            // 48 * 48 / 8 is 288, so at least 289 of the 2304 pixels must be more than half
            // opaque.
            Assert.True(bitmap.Pixels.Count(pixel => pixel.Alpha > 128) > Side * Side / 8, $"{sprite.Name} is nearly empty");
            string digest = Convert.ToHexString(SHA256.HashData(bitmap.Bytes));
            // The message is built even when the check passes; TryAdd has run by then, so
            // seen[digest] exists either way.
            Assert.True(seen.TryAdd(digest, sprite.Name), $"{sprite.Name} is the same as {seen[digest]}");
        }

        Assert.Empty(host.Errors);
    }
}
