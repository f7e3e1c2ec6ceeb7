/*
 * Draws the theme's backgrounds once each as small sprites, with a border that accompanies those
 * meant to stretch.
 */
using static Skirmish.Content.Painting;

namespace Skirmish.Content;

/// <summary>Backgrounds that stretch to any size. All but the panel are white, to be tinted.</summary>
public static class Plates
{
    const float Side = 32, Corner = 8;

    public static Sprite Cut { get; } = new(Side, Side, c => c.Fill(CutSquare(Side, Corner))) { Border = 12 };

    /// <summary>The edge of <see cref="Cut"/>.</summary>
    public static Sprite Frame { get; } = Edge(2.5f);

    public static Sprite ThinFrame { get; } = Edge(1);

    public static Sprite Rounded { get; } = new(12, 12, c => c.Fill(Block(0, 0, 12, 12, 4))) { Border = 5 };

    public static Sprite Disc { get; } = new(64, 64, c => c.Fill(Circle(32, 32, 31.5f)));

    public static Sprite Panel { get; } = new(48, 48, c =>
    {
        // The clip comes before the stroke and cuts off its outer half, so 1 of the 2 units shows,
        // inside the edge.
        c.Fill(CutSquare(48, 16), Theme.Panel);
        c.Confine(CutSquare(48, 16));
        c.Stroke(CutSquare(48, 16), 2, Theme.Hairline);
    })
    { Border = 20 };

    /// <summary>
    /// The stroke is doubled because the clip hides its outer half: a width of 2.5 is stroked at 5.
    /// </summary>
    static Sprite Edge(float width) => new(Side, Side, c =>
    {
        c.Confine(CutSquare(Side, Corner));
        c.Stroke(CutSquare(Side, Corner), 2 * width);
    })
    { Border = 12 };
}
