using System.Runtime.InteropServices;

namespace Skirmish.Desktop;

/// <summary>
/// Cuts solid pieces down to the triangles that may show. That costs far less than a software renderer takes to light
/// their vertices and only then drop them.
/// </summary>
sealed class Sieve
{
    /// <summary>Drivers round corners to a fraction of a pixel, and by less than this.</summary>
    const float Rounding = 0.01f;

    readonly IndexBuffer buffer = new();
    readonly List<int> indices = [];
    Vector2 pixels;

    /// <summary>Starts on a picture of this size, with one sample in the middle of each pixel.</summary>
    public void Begin(Vector2 size)
    {
        pixels = size;
        indices.Clear();
    }

    /// <summary>Adds what is left of each piece to <paramref name="kept"/>.</summary>
    public void Sift(ReadOnlySpan<Piece> pieces, in View view, Cover? cover, List<Piece> kept)
    {
        foreach (ref readonly var piece in pieces)
        {
            if (piece.Shading == Shading.Glow || !view.Sees(piece.Bounds))
                continue;
            int first = indices.Count;
            Sift(piece, view, cover);
            if (indices.Count > first)
                kept.Add(piece with { Indices = buffer, FirstIndex = first, IndexCount = indices.Count - first });
        }
    }

    /// <summary>Must come before the kept pieces are drawn.</summary>
    public void Upload() => buffer.Fill(CollectionsMarshal.AsSpan(indices), everyFrame: true);

    void Sift(in Piece piece, in View view, Cover? cover)
    {
        if (!Matrix4x4.Invert(piece.Pose, out var toMesh))
            return;
        var (eye, toPicture) = (Vector3.Transform(view.Eye, toMesh), piece.Pose * view.ToPicture);
        foreach (ref readonly var face in piece.Faces.AsSpan())
        {
            if (Vector3.Dot(face.Normal, eye - face.A) > 0 && MayShow(face, toPicture, cover))
            {
                indices.Add(face.First);
                indices.Add(face.Second);
                indices.Add(face.Third);
            }
        }
    }

    bool MayShow(in Face face, in Matrix4x4 toPicture, Cover? cover)
    {
        var a = Vector3.Transform(face.A, toPicture);
        var b = Vector3.Transform(face.B, toPicture);
        var c = Vector3.Transform(face.C, toPicture);
        float depth = Least(a, b, c).Z;
        if (depth <= 0)
            return Vector3.GreaterThanAll(Most(a, b, c), default);
        (a, b, c) = (a / a.Z, b / b.Z, c / c.Z);
        var min = Vector2.MaxNative(Least(a, b, c).AsVector2(), Vector2.Zero);
        var max = Vector2.MinNative(Most(a, b, c).AsVector2(), Vector2.One);
        bool spansASample = Vector2.LessThanAll(
            Vector2.Round(min * pixels - new Vector2(Rounding)), Vector2.Round(max * pixels + new Vector2(Rounding)));
        return spansASample && cover?.Hides(min, max, depth) != true;
    }

    static Vector3 Least(Vector3 a, Vector3 b, Vector3 c) => Vector3.MinNative(a, Vector3.MinNative(b, c));

    static Vector3 Most(Vector3 a, Vector3 b, Vector3 c) => Vector3.MaxNative(a, Vector3.MaxNative(b, c));
}
