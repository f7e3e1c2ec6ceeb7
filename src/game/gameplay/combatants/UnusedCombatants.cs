namespace Skirmish.Game;

/// <summary>Switches itself off when it starts.</summary>
public sealed class HUD : Component
{
    protected override void Start() => Enabled = false;
}

/// <summary>Health that only goes down.</summary>
public class Player_HealthManager : Component
{
    public float health = 100;

    public virtual void Damage() => health -= Chance.Real(10, 25);
}

/// <summary>Health that hides its object when it runs out.</summary>
public sealed class HealthManager : Player_HealthManager
{
    public override void Damage()
    {
        base.Damage();
        if (health <= 0)
            Owner.SetActive(false);
    }
}

/// <summary>A plain list of objects.</summary>
public sealed class PlayerListManager : Component
{
    public readonly List<SceneObject> players = [];

    public void AddEnemy(SceneObject obj) => players.Add(obj);

    public void RemoveEnemy(SceneObject obj) => players.Remove(obj);
}
