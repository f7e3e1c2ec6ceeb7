namespace Skirmish.Desktop;

/// <summary>Draws the particles of all emitters in one call.</summary>
sealed class ParticlePainter
{
    readonly ShaderProgram program = new("particle");
    readonly QuadBatch quads = new();
    View view;

    /// <summary>Takes the particles that are alive now.</summary>
    public void Plan(in View from)
    {
        view = from;
        quads.Clear();
        foreach (var emitter in ParticleEmitter.All)
        {
            for (int i = 0; i < emitter.Count && !emitter.IsOver; i++)
                Add(emitter[i], emitter.Glows);
        }
    }

    public void Draw()
    {
        if (quads.Count == 0)
            return;
        program.Use();
        program.Set("toClip", view.ToClip);
        SetBlending(Blending.Translucent);
        quads.Upload();
        quads.Draw(0, quads.Count);
    }

    /// <summary>Draws a mesh that covers nothing as particles are drawn.</summary>
    public void Rehearse(GpuMesh speck)
    {
        program.Use();
        SetBlending(Blending.Translucent);
        speck.Draw();
    }

    void Add(Particle particle, bool glows)
    {
        var (position, size, color) = particle;
        if (color.A <= 0)
            return;
        uint premultiplied = ((color * color.A) with { A = glows ? 0 : color.A }).Packed;
        var (right, up) = (view.Right * size / 2, view.Up * size / 2);

        // Drawn a little nearer than it is, so that the wall it came from does not cut it in half.
        position += Vector3.Normalize(view.Eye - position) * size / 2;
        quads.Add(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));

        Vertex Corner(float x, float y) => new(position + right * x + up * y, default, new(x, y), premultiplied);
    }
}
