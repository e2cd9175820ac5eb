/*
 * Walks the properties of Sprites by reflection, so that a sprite added there is tested too; each
 * must yield a Sprite, not null, whose borders leave a middle.
 */
using System.Reflection;
using Corvalle.Content;
using Corvalle.Harness;

namespace Corvalle.Game.Tests;

public class SpriteTests
{
    [Fact]
    public void EverySpriteIsBuiltAndWiderThanItsBorders() => Isolated.Run(() =>
    {
        using var engine = new BareEngine();
        PropertyInfo[] catalogue = typeof(Sprites).GetProperties();
        // Without entries, the loop would pass unnoticed.
        Assert.NotEmpty(catalogue);
        foreach (PropertyInfo entry in catalogue)
        {
            (_, Vector2 size, Vector4 border) = Assert.IsType<Sprite>(entry.GetValue(null));
            Assert.True(border.X + border.Z < size.X && border.Y + border.W < size.Y, $"{entry.Name} has no middle to stretch.");
        }
    });
}
