/*
 * Each physics step, Manage eases recoil, view and pose, lets CheckInput fire or start a reload,
 * then counts the shot timer down and sets the targets that the next step eases towards. Draw and
 * Reload run as sequences and close the HandsFree entry of the permission lists meanwhile, while
 * Manage writes the NotRunning entry. CheckPermissions folds the lists into canAim, canReload and
 * canFire at intervals, so a change in a list takes effect with a short delay. Button events set
 * flags that later steps act on.
 */
namespace Skirmish.Game;

/// <summary>
/// The hit-scan firearm of the player and of every bot. This half holds its state and the decisions of each
/// physics step; the other half fires the shot.
/// </summary>
public sealed partial class Weapon : Component
{
    const float PoseSpeed = 10;
    const float PermissionInterval = 0.1f;
    const float LongestTimer = 10;

    // The entries of the three permission lists.
    const int HandsFree = 0, NotRunning = 1;

    public required ClipPlayer anim;
    public required AnimationClip fireAnim, reloadAnim, drawAnim;
    public bool reloading;
    /// <summary>
    /// An action is allowed only if its whole list is true. Drawing and reloading write entry 0 and
    /// running writes entry 1, so neither lifts the other's block.
    /// </summary>
    public bool[] canAims = [true, true], canReloads = [true, true], canFires = [true, true];
    public bool canAim, canReload, canFire;
    public float fireRate = 0.1f;

    /// <summary>Counts down from <see cref="fireRate"/>; a shot is possible only when it is exactly 0.</summary>
    public float timer;
    public int bulletsLeft = 30, bulletsPerMag = 30, magsLeft = 10;
    /// <summary>
    /// Copies taken at the start of each step, before input, so a shot shows in them one step
    /// later.
    /// </summary>
    public int bulletsLeftRead = 30, bulletsPerMagRead = 30, magsLeftRead = 10;
    public required CharacterValues cv;

    /// <summary>The root of the combatant that carries it.</summary>
    public required SceneObject mainEnemyObj;
    public required SoundSource localSource;
    public IReadOnlyList<ReloadSound> reloadSounds = [];
    public Camera? cam;
    public bool aiming;
    public float hipFov = 75, aimFov = 55, curFov = 75;
    public Vector3 hipPos, crouchPos, aimPos, curPos;
    public bool isFire;
    public bool runReload;

    /// <summary>Set on the player's weapon, which then listens to the fire button.</summary>
    public bool isPlayer;
    Label? ammoText;

    // Not used.
    public Template? blood, concrete, wood, metal, dirt;
    public PlayerAnimations? pa;
    public Sound? drawSound;

    public bool IsFire
    {
        get => isFire;
        set => isFire = value;
    }

    /// <summary>
    /// Asks the carrier, whereas the isPlayer field only decides whether the fire button is heard.
    /// </summary>
    bool IsHeldByPlayer => mainEnemyObj.Get<EnemyInfornation>().isPlayer;

    protected override void OnEnable()
    {
        Weapon_Reload.ReloadWeapon += RunReload;
        Weapon_AimStateManager.selectModeAimDelegate += AimSelectMode;
        if (isPlayer)
            Player_ShotButton.OnShooting += Shooting;
    }

    protected override void OnDisable()
    {
        Weapon_Reload.ReloadWeapon -= RunReload;
        Weapon_AimStateManager.selectModeAimDelegate -= AimSelectMode;
        // Needs no isPlayer check, as removing a handler that was not added does nothing.
        Player_ShotButton.OnShooting -= Shooting;
    }

    protected override void Start()
    {
        muzzle.SetActive(false);
        // The last life may have ended while aiming.
        SetAiming(aiming);
        StartSequence(CheckPermissions());
        StartSequence(Draw());
        StartSequence(Repeat.EveryStep(Manage));
        ShowAmmo();
    }

    public void Shooting(bool shot) => isFire = shot;

    public void RunReload() => runReload |= IsHeldByPlayer && bulletsLeft < bulletsPerMag;

    /// <summary>
    /// Does not look at canAim; if aiming is forbidden, Manage switches it off again.
    /// </summary>
    public void AimSelectMode() => SetAiming(!aiming);

    public void ShowAmmo()
    {
        if (!IsHeldByPlayer)
            return;
        // The label is kept once found; until then each call searches again.
        ammoText ??= Scenes.Find("AmmoText")?.TryGet<Label>();
        ammoText?.Text = $"{bulletsLeft}/{bulletsPerMag}";
    }

    void Manage()
    {
        (bulletsLeftRead, bulletsPerMagRead, magsLeftRead) = (bulletsLeft, bulletsPerMag, magsLeft);
        ReturnFromKick(camKB);
        ReturnFromKick(wepKB);
        // At a step of 0.02 s this covers a fifth of the gap: from 55 towards 75 it gives 59, then
        // 62.2.
        cam?.FieldOfView = Blend.Linear(cam.FieldOfView, curFov, Time.StepDelta * PoseSpeed);
        Owner.LocalPosition = Blend.Linear(Owner.LocalPosition, curPos, Time.StepDelta * PoseSpeed);

        CheckInput();
        // The subtraction below can overshoot, and CheckInput fires only at exactly 0. A timer of
        // 0.01 less a step of 0.02 leaves -0.01, which this raises to 0 for the next step.
        timer = Math.Clamp(timer, 0, LongestTimer);
        if (timer > 0)
            timer -= Time.StepDelta;

        // Running blocks aiming and firing but not reloading.
        canReloads[NotRunning] = true;
        canAims[NotRunning] = canFires[NotRunning] = !cv.running;
        curFov = aiming ? aimFov : hipFov;
        curPos = aiming ? aimPos
            : cv.state switch { Stance.Standing => hipPos, Stance.Crouching => crouchPos, _ => curPos };
        // Since canAim is refreshed only every 0.1 s, aiming may outlast the start of a run by
        // about that long.
        if (aiming && !canAim)
            SetAiming(false);
    }

    void CheckInput()
    {
        if (!reloading)
        {
            if (timer == 0 && canFire && isFire)
                FireOneShot();
            // Checked after the shot, so firing the last round can start the reload in the same
            // step. An empty magazine reloads unasked; a partly used one needs runReload.
            if (canReload && magsLeft >= 1 && (bulletsLeft == 0 || (runReload && bulletsLeft < bulletsPerMag)))
                StartSequence(Reload());
        }
        // A request lasts for one check only, so a press during a reload is dropped, not queued.
        runReload = false;
    }

    /// <summary>The swipe area turns the player more slowly while aiming.</summary>
    void SetAiming(bool on)
    {
        aiming = on;
        if (IsHeldByPlayer)
            Swipe.Existing?.IsAimMode = on;
    }

    void SetHandsFree(bool free) => canAims[HandsFree] = canReloads[HandsFree] = canFires[HandsFree] = free;

    IEnumerable<Wait> CheckPermissions() => Repeat.Every(PermissionInterval, () =>
    {
        canAim = !canAims.Contains(false);
        canReload = !canReloads.Contains(false);
        canFire = !canFires.Contains(false);
    });

    IEnumerable<Wait> Draw()
    {
        SetHandsFree(false);
        localSource.Play();
        anim.Play(drawAnim.Name);
        yield return Wait.Seconds(drawAnim.Length);
        SetHandsFree(true);
    }

    IEnumerable<Wait> Reload()
    {
        reloading = true;
        SetHandsFree(false);
        // Runs alongside the reload, whose duration comes from the animation clip and not from the
        // sounds.
        StartSequence(PlayReloadSounds());
        anim.Play(reloadAnim.Name);
        yield return Wait.Seconds(reloadAnim.Length);
        SetHandsFree(true);
        reloading = false;
        // Rounds still in the old magazine are lost: 12 of 30 with 10 magazines becomes 30 of 30
        // with 9.
        bulletsLeft = bulletsPerMag;
        magsLeft--;
        ShowAmmo();
    }

    IEnumerable<Wait> PlayReloadSounds()
    {
        foreach (var sound in reloadSounds)
        {
            // The waits add up: lengths of 0.3 and 0.5 play at 0.3 s and 0.8 s.
            yield return Wait.Seconds(sound.length);
            localSource.Clip = sound.clip;
            localSource.Play();
        }
    }
}

/// <summary>One sound of a reload, played <paramref name="length"/> seconds after the one before it.</summary>
public sealed record ReloadSound(Sound clip, float length, string name = "Mag out");
