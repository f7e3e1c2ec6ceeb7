namespace Skirmish.Game;

/// <summary>Something that must hold before the player is asked for a rating.</summary>
public abstract class AbstractCondition : Component
{
    public abstract bool IsCompleted { get; }
}

/// <summary>A condition that moves on once the player has been asked.</summary>
public interface IChangableCondition
{
    void ChangeCondition();
}

/// <summary>A list of conditions that is complete when all of them are.</summary>
public sealed class ConditionManager : Component
{
    // The first letter of this name is the Cyrillic es.
    public List<AbstractCondition> сonditions = [];
    public Action? conditionCompleted;

    public bool IsCompleted => сonditions.TrueForAll(condition => condition.IsCompleted);

    public void RefreshCondition()
    {
        if (IsCompleted)
            ChangeCondition();
    }

    public void ChangeCondition()
    {
        conditionCompleted?.Invoke();
        foreach (var condition in сonditions.OfType<IChangableCondition>())
            condition.ChangeCondition();
    }
}
