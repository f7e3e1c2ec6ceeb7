/*
 * Sets the icon on waking and again on each avatar change while enabled; without a current avatar
 * icon the image keeps the sprite it has.
 */
namespace Skirmish.Game;

/// <summary>An image that shows the chosen avatar.</summary>
public sealed class AvatarView : Component
{
    Image icon = null!;

    protected override void Awake()
    {
        icon = Get<Image>();
        ChangeAvatar();
    }

    protected override void OnEnable() => AvatarManager.onChangeAvatar += ChangeAvatar;

    protected override void OnDisable() => AvatarManager.onChangeAvatar -= ChangeAvatar;

    public void ChangeAvatar() => icon.Sprite = AvatarManager.CurrentAvatarIcon ?? icon.Sprite;
}
