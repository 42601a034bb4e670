/*
 * Wires the map's buttons once, then on entry opens or locks the second and third chapters by the
 * player's progress. The first two chapters push a stage list over the map, while the third has a
 * single stage and goes straight to the fight scene. When the home scene's entry mode is
 * HomeView_Stage, entering also pushes a stage list at once.
 */
namespace NorvGame;

/// <summary>The chapter map. It stays shown under the home scene's other screens, and hears the back key.</summary>
public sealed class ChooseChapterView : BaseView
{
    public override void InitOnce(BaseContext context)
    {
        Owner.WireButton(ButtonPath(Chapter.Cell), OnClickChapter1);
        Owner.WireButton(ButtonPath(Chapter.Yard), OnClickChapter2);
        Owner.WireButton(ButtonPath(Chapter.Woods), OnClickStart);
        Owner.WireButton("bg/setting", OnClickSetting);
    }

    public override void OnEnter(BaseContext context)
    {
        base.OnEnter(context);
        Owner.SetActive(true);
        // With progress that is no stage of the escape, the cards stay as they are and no list
        // opens.
        if (Chapter.Reached is not { } reached)
        {
            return;
        }

        SetOpen(Chapter.Yard, reached != Chapter.Cell);
        SetOpen(Chapter.Woods, reached == Chapter.Woods);
        if (HomeSceneManager.enterHomeSceneMode == EnterHomeSceneMode.HomeView_Stage)
        {
            // The last chapter has no list of its own.
            OpenStageList(reached == Chapter.Cell ? Chapter.Cell : Chapter.Yard);
        }
    }

    protected override void OnStep() => QuitGameView.OpenOnBackKey();

    private static string ButtonPath(Chapter chapter) => $"bg/chapter{chapter.Number}frame/chapter{chapter.Number}";

    private static void OpenStageList(Chapter chapter) =>
        ContextManager.Instance.Push(new ChooseStageContext(chapter.Number));

    private static void OnClickChapter1() => OpenStageList(Chapter.Cell);

    private static void OnClickChapter2() => OpenStageList(Chapter.Yard);

    private static void OnClickStart()
    {
        // The choice comes before the load, because the fight scene builds whatever stage is
        // current.
        Chapter.Woods.Choose(StageIds.Chase);
        SMSceneManager.Instance.LoadScreen(SceneNames.Fight);
    }

    private static void OnClickSetting() => ContextManager.Instance.Push(new SettingViewContext());

    private void SetOpen(Chapter chapter, bool open)
    {
        var card = Owner.Child(ButtonPath(chapter));
        card.Get<UiButton>().Enabled = open;
        card.Child("mask").SetActive(!open);
        card.Child("lock").SetActive(!open);
        if (open)
        {
            // The picture belongs to the frame, the card's parent, and locking does not change it
            // back.
            card.Get<UiImage>("..").SetSprite("chapter", "box_1");
        }
    }
}
