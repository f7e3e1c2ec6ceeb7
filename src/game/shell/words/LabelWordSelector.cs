namespace Skirmish.Game;

/// <summary>Keeps a key's word in its object's label. A key without a word leaves the label's own text.</summary>
public sealed class LabelWordSelector : Component
{
    public required string key;

    string result = Words.Missing;

    public bool isReady { get; private set; }

    Label? lab => field ??= TryGet<Label>();

    protected override void Start()
    {
        Words.onLanguageChanged += OnLanguageChanged;
        result = Words.GetWords(key);
    }

    protected override void Update()
    {
        Show();
        isReady = true;
    }

    protected override void OnDestroy() => Words.onLanguageChanged -= OnLanguageChanged;

    public void OnLanguageChanged()
    {
        result = Words.GetWords(key);
        Show();
    }

    void Show()
    {
        if (result != Words.Missing)
            lab?.Text = result;
    }
}
