namespace Crovak.Combat;

/// <summary>The test overlay's own controls: the cycling button, the frame rate and the list of guns.</summary>
public sealed class TestControls : Component
{
    /// <summary>A button with the picture "Icon" and the label "Text", for each gun.</summary>
    public Template? gunButton;

    /// <summary>From one gun's button to the next.</summary>
    public float rowHeight;

    public void Init(IReadOnlyList<WeaponData> guns, Action<WeaponData> equip, Action switchView)
    {
        Owner.Get<UiButton>("Switch").Clicked += switchView;
        var list = Owner.Get<UiRect>("Panel/Guns/mask/Panel");
        list.Size = list.Size with { Y = rowHeight * guns.Count };
        for (int i = 0; gunButton is not null && i < guns.Count; i++)
        {
            var (gun, button) = (guns[i], Run.Scenes.Spawn(gunButton, list.Owner));
            button.Name = gun.Id;
            button.Get<UiRect>().AnchoredPosition -= new Vector2(0, rowHeight * i);
            button.Get<UiText>("Text").Text = $"{gun.Id} {gun.gunName}";
            button.Get<UiImage>("Icon").SetSprite("GunSpriteArray", gun.iconName[0]);
            button.Get<UiButton>().Clicked += () => equip(gun);
        }
    }

    /// <summary>Shows or hides all but the cycling button.</summary>
    public void Show(bool shown) => Owner.Child("Panel").SetActive(shown);
}
