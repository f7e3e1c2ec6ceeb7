/*
 * Sends the navigation agent to a randomly chosen child of the patrol path, and to another once
 * little distance remains. Run sets a destination and restarts the Patrol loop; Stop ends only the
 * loop, so the agent keeps its last destination and speed. The loop changes nothing while the
 * agent is disabled or checkEnemy reports a target.
 */
namespace Skirmish.Game;

/// <summary>Walks to random points of the patrol path at a wandering pace, and sometimes rests at a shelter.</summary>
public sealed class AI_PatrolManager : Component
{
    const float SlowestPace = 2;
    const float ArrivalDistance = 0.5f;
    const float RestChance = 0.5f;

    public required AI_CheckEnemy checkEnemy;
    public required float maxSpeedMove;
    public int indexPoint;
    NavigationAgent navMeshAgent = null!;
    IReadOnlyList<SceneObject> points = [];
    bool isInit;
    Sequence? check;

    public void Run()
    {
        // Run does the lookup itself on its first call, so a caller need not wait for this
        // component to have started.
        if (!isInit)
        {
            isInit = true;
            navMeshAgent = Get<NavigationAgent>();
            navMeshAgent.AutoBraking = false;
            points = [.. Scenes.FindTagged(Tags.PatrolPath)!.Children];
        }
        navMeshAgent.Speed = maxSpeedMove;
        GoToNextPoint();
        RestartSequence(ref check, Patrol());
    }

    public void Stop() => check?.Stop();

    IEnumerable<Wait> Patrol()
    {
        while (true)
        {
            if (navMeshAgent.Enabled && !checkEnemy.IsCheckEnemy)
            {
                // Moves the speed part of the way to a newly drawn pace. At 60 frames a second the
                // share is about 0.17, so from 5 towards 3 it becomes about 4.67.
                navMeshAgent.Speed =
                    Blend.Linear(navMeshAgent.Speed, Chance.Real(SlowestPace, maxSpeedMove), Time.Delta * 10);
                if (points.Count > 0 && navMeshAgent.RemainingDistance < ArrivalDistance)
                {
                    // indexPoint still names the point just reached, so this test has to come
                    // before GoToNextPoint replaces it.
                    if (points[indexPoint].Tag == Tags.ShelterPoint && Chance.Value() < RestChance)
                    {
                        navMeshAgent.Speed = 0;
                        yield return Wait.Seconds(Chance.Real(2, 4));
                        navMeshAgent.Speed = maxSpeedMove;
                    }
                    GoToNextPoint();
                }
            }
            yield return Wait.Seconds(AI_StateManager.ThinkInterval);
        }
    }

    void GoToNextPoint()
    {
        if (points.Count == 0)
            return;
        indexPoint = Chance.Whole(0, points.Count - 1);
        navMeshAgent.Destination = points[indexPoint].Position;
    }
}
