namespace Skirmish.Game;

/// <summary>Gives each new bot of a match a name of its own and a random avatar.</summary>
public sealed class NameGenerationManager : Component
{
    NameGenerator nameGeneration = null!;

    public int indexName { get; private set; }

    protected override void Awake() => nameGeneration = NameGenerator.CreateDefault();

    public string GetNextName()
    {
        indexName++;
        return nameGeneration.GetNextName();
    }

    public Sprite GetIcon() => Chance.Pick(AvatarManager.Avatars);
}
