using System.Globalization;

/// <summary>
/// On a character's child "Canvas": the bar over its head, and a floating number for each change of blood.
/// </summary>
public sealed class CharacterUIController : Component
{
    private const int NumberSize = 30;
    private const int DamageColor = 0;
    private const int HealColor = 1;

    private Character character { get => field ??= Owner.GetInParents<Character>(); set; }

    private SceneObject bloodBarRoot => field ??= Owner.Child("HPBarDown");

    private UiImage bloodBar => field ??= bloodBarRoot.Get<UiImage>("HPBarUp");

    /// <summary>Runs once, on the character's first spawn.</summary>
    public void Init(Character character)
    {
        this.character = character;
        character.ChangeHPEvent += OnHpChanged;
    }

    public void OnHpChanged(object? sender, float change) => Reset();

    /// <summary>Fills the bar as the character's blood is now.</summary>
    public void Reset() => bloodBar.Fill = character.Blood / character.MaxBlood;

    /// <summary>Shows or hides the bar.</summary>
    public void EnableHpBar(bool enabled) => bloodBarRoot.SetActive(enabled);

    /// <summary>Shows a loss or a gain of blood, with its sign.</summary>
    public void ThrowText(int value)
    {
        if (value != 0)
        {
            HUDTextPlus.CreateText(character.PointController.GetPoint(HUDTextPlus.PointName)).Play(
                value.ToString("+0;-0", CultureInfo.InvariantCulture),
                0,
                value < 0 ? DamageColor : HealColor,
                NumberSize);
        }
    }
}
