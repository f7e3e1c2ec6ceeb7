namespace Skirmish.Tests;

/// <summary>An engine whose resources are the files that the test writes.</summary>
public abstract class ResourceTest : EngineTest
{
    protected ResourceTest() => Device.Host = Device.Host with { ResourceFolder = Folder };

    protected static void Speak(DeviceLanguage language) => Device.Host = Device.Host with { Language = language };

    protected static Label Labelled(string text, Component writer) =>
        new SceneObject("Label").With(new Label { Text = text }, writer).Get<Label>();
}
