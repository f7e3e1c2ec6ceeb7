namespace Skirmish.Game;

/// <summary>An on-screen pad that tracks the finger holding it. It only keeps its state; it acts on nothing.</summary>
public abstract class TouchPad : Component
{
    public bool readyToUse;

    /// <summary>In screen pixels from the top left.</summary>
    public Rect BGRect;
    bool sourceTouch;
    int touchID;

    public virtual Vector2 input { get; protected set; }
    public virtual bool pressed { get; protected set; }

    protected override void OnEnable() => pressed = false;

    protected override void Update()
    {
        var moved = sourceTouch ? Input.FindTouch(touchID)?.Delta ?? Vector2.Zero : Input.MouseAxes;
        input = pressed ? moved / SpawnInputManager.Controls!.DPI : Vector2.Zero;
    }

    public virtual void OnButtonPress()
    {
        pressed = true;
        GetInpusSource();
    }

    public void OnButtonRelease() => pressed = false;

    protected void Initialise()
    {
        var rect = Get<UiRect>().ScreenRect;
        BGRect = rect with { Y = Screen.Height - rect.Max.Y };
        readyToUse = true;
    }

    void GetInpusSource()
    {
        sourceTouch &= !Input.Touches.IsEmpty;
        foreach (var touch in Input.Touches)
        {
            var fromTop = touch.Position with { Y = Screen.Height - touch.Position.Y };
            if (touch.Phase == TouchPhase.Began && BGRect.Contains(fromTop))
            {
                (touchID, sourceTouch) = (touch.FingerId, true);
                return;
            }
        }
    }
}

/// <summary>A kind of pad of which only a scene's first is initialised.</summary>
public abstract class SingleTouchPad<T> : TouchPad where T : SingleTouchPad<T>
{
    public static T? Instance;

    protected override void Start()
    {
        if (Instance.Exists)
            return;
        Instance = (T)this;
        Initialise();
    }
}

public sealed class FireButton : SingleTouchPad<FireButton>
{
    /// <summary>Unlike the other pads it stays pressed over being switched off and on.</summary>
    protected override void OnEnable() { }
}

public sealed class FuelButton : SingleTouchPad<FuelButton>;

public sealed class GrenadeButton : SingleTouchPad<GrenadeButton>;

public sealed class MeleeAttackButton : SingleTouchPad<MeleeAttackButton>;

/// <summary>All use buttons share one state, and a press of one ends by itself.</summary>
public sealed class UseButton : TouchPad
{
    const float LongestPress = 0.1f;

    static readonly List<UseButton> butts = [];
    static Vector2 sharedInput;
    static bool sharedPressed;

    public override Vector2 input { get => sharedInput; protected set => sharedInput = value; }
    public override bool pressed { get => sharedPressed; protected set => sharedPressed = value; }

    public static void EnableButts() => butts.ForEach(button => button.Owner.SetActive(true));

    public static void DisableButts() => butts.ForEach(button => button.Owner.SetActive(false));

    protected override void Start()
    {
        Initialise();
        butts.RemoveAll(button => button.IsDestroyed);
        butts.Add(this);
    }

    public override void OnButtonPress()
    {
        base.OnButtonPress();
        this.CallAfter(LongestPress, OnButtonRelease);
    }
}
