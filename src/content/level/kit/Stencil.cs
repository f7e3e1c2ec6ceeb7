namespace Skirmish.Content;

/// <summary>Painted lettering. It is made of strokes, so it stays sharp at any distance and needs no font.</summary>
static class Stencil
{
    const float Rows = 6, Advance = 5.8f, Weight = 1.05f;

    /// <summary>Each glyph's lines, as runs of points on a grid that is 4 wide and 6 high.</summary>
    static readonly Dictionary<char, string> glyphs = new()
    {
        [' '] = "",
        ['A'] = "00,05,16,36,45,40 02,42",
        ['D'] = "00,06,36,45,41,30,00",
        ['E'] = "40,00,06,46 03,33",
        ['H'] = "00,06 40,46 03,43",
        ['K'] = "00,06 03,23,45,46 23,41,40",
        ['L'] = "06,00,40",
        ['N'] = "00,06 05,41 40,46",
        ['O'] = "10,01,05,16,36,45,41,30,10",
        ['P'] = "00,06,36,45,44,33,03",
        ['R'] = "00,06,36,45,44,33,03 23,41,40",
        ['S'] = "00,30,41,42,33,13,04,05,16,46",
        ['T'] = "06,46 26,20",
        ['V'] = "06,03,20,43,46",
        ['1'] = "15,26,20 10,30",
        ['2'] = "06,36,45,44,01,00,40",
        ['3'] = "06,36,45,44,33,42,41,30,00 13,33",
        ['4'] = "06,02,42 35,30",
        ['7'] = "06,46,45,10",
    };

    /// <summary>Writes a centred line on a surface that looks along -z.</summary>
    public static void Write(
        this Site site, string text, Color color, Vector3 center, float height, Finish? finish = null)
    {
        var mesh = site.Draw(finish ?? Finish.Plain, color).Push(center, scale: new(height / Rows));
        var corner = new Vector3(-((text.Length - 1) * Advance + 4) / 2, -Rows / 2, 0);
        foreach (char letter in text)
        {
            foreach (string line in glyphs[letter].Split(' '))
            {
                string[] points = line.Split(',');
                for (int i = 1; i < points.Length; i++)
                    Stroke(mesh, corner + Point(points[i - 1]), corner + Point(points[i]));
            }
            corner.X += Advance;
        }
        mesh.Pop();

        static Vector3 Point(string digits) => new(digits[0] - '0', digits[1] - '0', 0);
    }

    static void Stroke(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        var along = (to - from).Normalized * Weight / 2;
        var left = new Vector3(-along.Y, along.X, 0);
        // Straight strokes end square; slanted ones reach just far enough to close their joints.
        var overshoot = along * (along.X * along.Y == 0 ? 0.75f : 0.35f);
        mesh.Face(from - overshoot + left, to + overshoot + left, to + overshoot - left, from - overshoot - left);
    }
}
