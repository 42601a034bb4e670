namespace NorvGame;

/// <summary>Which view the home scene opens with. The map heeds only <see cref="HomeView_Stage"/>.</summary>
public enum EnterHomeSceneMode
{
    none,
    HomeView_character,
    ChooseModeView,
    HomeView_gun,
    HomeView_helmet,
    HomeView_Map,
    HomeView_Shoe,
    HomeView_Stage,
}
