/*
 * Draws the sprites of three sets one at a time through a single image control and reads back the
 * atlas texels each landed on, so a blank or repeated picture fails.
 */
namespace Skirmish.Tests;

public class PictureTests : UiTest
{
    [Fact]
    public void Every_picture_paints_something_of_its_own()
    {
        var signs = typeof(Icons).GetProperties().Select(property => (Sprite)property.GetValue(null)!);
        var image = Put(new Image(), new(0, 0, 48, 48));
        // Starts with the blank picture, so a sprite that paints nothing fails as a duplicate.
        HashSet<string> seen = [string.Join(',', new uint[48 * 48])];

        Assert.All([.. signs, .. Avatars.All, .. Insignia.All], (Sprite sprite) =>
        {
            image.Sprite = sprite;
            var list = Drawn();
            var atlas = list.Batches[0].Texture;
            var corner = list.Vertices[0].Uv * atlas.Width;
            var pixels = Enumerable.Range(0, 48 * 48)
                .Select(i => atlas.Pixels[((int)corner.Y + i / 48) * atlas.Width + (int)corner.X + i % 48]);
            Assert.True(seen.Add(string.Join(',', pixels)));
        });
    }
}
