/*
 * Localizes the label in Start, straight away when the texts are loaded, or else through the event
 * that Init raises once loading has ended.
 */
namespace Skirmish.Game;

/// <summary>Replaces the [keys] in its object's label once, and then removes itself.</summary>
public sealed class LocalizeUIText : Component
{
    public bool upperText, firstToUpper;

    Label text = null!;
    bool subscribed;

    protected override void Awake() => text = Get<Label>();

    protected override void Start()
    {
        if (Localizator.isInited)
        {
            MakeLocalized();
            return;
        }
        // Subscribing comes before Init, which raises the event before it returns; a later
        // subscription would miss it.
        Localizator.onInitedEvent += MakeLocalized;
        Localizator.Init();
        subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (subscribed)
            Localizator.onInitedEvent -= MakeLocalized;
    }

    public void MakeLocalized()
    {
        if (!Localizator.isInited && !Device.Host.IsEditor)
            return;
        text.Text = Localizator.Localize(text.Text);
        // Casing comes after the keys are replaced, since changing case first would alter the
        // keys.
        FormatText();
        Destroy();
    }

    public void FormatText() => text.Text = TextFormat.Cased(text.Text, upperText, firstToUpper);
}
