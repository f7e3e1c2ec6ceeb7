namespace Skirmish.Game;

/// <summary>Makes up names with a Markov chain over the letters of sample names, and never repeats one.</summary>
public sealed partial class NameGenerator
{
    const char NoLetter = '?';

    /// <summary>After this many rejected draws the chain is taken to be used up.</summary>
    const int MostAttempts = 1000;

    /// <summary>For each token, the letters that followed it; repeats stay, and so weight the draw.</summary>
    readonly Dictionary<string, List<char>> m_chains = [];
    readonly List<string> m_samples;
    readonly List<string> m_used = [];
    readonly Random m_rnd = Chance.NewSource();
    readonly int m_order, m_minLength;

    public NameGenerator(IEnumerable<string> sampleNames, int order, int minLength)
    {
        (m_order, m_minLength) = (Math.Max(order, 1), Math.Max(minLength, 1));
        m_samples = [.. sampleNames
            .SelectMany(text => text.ToUpperInvariant().Split(',', StringSplitOptions.TrimEntries))
            .Where(sample => sample.Length > m_order)];
        foreach (string sample in m_samples)
        {
            for (int at = 0; at < sample.Length - m_order; at++)
            {
                string token = sample.Substring(at, m_order);
                m_chains.TryAdd(token, []);
                m_chains[token].Add(sample[at + m_order]);
            }
        }
    }

    public static NameGenerator CreateDefault() => new(NameSamples, order: 1, minLength: 4);

    /// <summary>When the chain has nothing new to give, the name is a drawn one with a number after it.</summary>
    public string GetNextName()
    {
        string name = Draw();
        for (int attempt = 1; attempt < MostAttempts && !IsAcceptable(name); attempt++)
            name = Draw();
        string stem = name;
        for (int number = 2; !IsAcceptable(name); number++)
            name = stem + number.ToString().PadLeft(Math.Max(m_minLength - stem.Length, 0), '0');
        m_used.Add(name);
        return name;
    }

    public char GetLetter(string token) =>
        m_chains.TryGetValue(token, out var followers) ? followers[m_rnd.Next(followers.Count)] : NoLetter;

    public void Reset() => m_used.Clear();

    bool IsAcceptable(string name) => name.Length >= m_minLength && !m_used.Contains(name);

    string Draw()
    {
        string template = m_samples[m_rnd.Next(m_samples.Count)];
        string name = template.Substring(m_rnd.Next(template.Length - m_order), m_order);
        while (name.Length < template.Length && GetLetter(name[^m_order..]) != NoLetter)
            name += GetLetter(name[^m_order..]);
        var words = name.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return string.Join(' ', words.Select(word => word[0] + word[1..].ToLowerInvariant()));
    }
}
