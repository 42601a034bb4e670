// The dog of the yard: a sign shakes, the dog runs in and barks, and until he turns the hero must stand still.
public sealed partial class FightView
{
    private const float DogPause = 3;
    private const float TipSeconds = 1;
    private const float TipDegrees = 90;
    private const int TipSwings = 10;
    private const float GraceSeconds = 0.5f;
    private const float RunInSeconds = 1.5f;
    private const float SniffSeconds = 1;
    private const float RunOffSeconds = 2;

    /// <summary>A draw from 1 to 99 up to this brings the dog.</summary>
    private const int DogDraw = 60;

    /// <summary>Where the dog waits, out of sight.</summary>
    private Vector2 dogPos;

    /// <summary>Whether the dog has been called off for good.</summary>
    private bool isMove;

    /// <summary>Whether the dog is near enough to catch a hero who moves.</summary>
    public bool dogComming { get; private set; }

    /// <summary>The sign that announces the dog.</summary>
    public SceneObject tipObj => field ??= Owner.Child("tip");

    public SceneObject dogTran => field ??= Owner.Child("dog");

    /// <summary>Where the dog stops.</summary>
    private Vector2 tipPos => Owner.Child("tipPos").LocalPosition;

    /// <summary>Calls the dog off for good, wherever he is.</summary>
    public void StopDogAppear()
    {
        isMove = true;
        dogTran.PauseTweens();
        StopRoutine(DogAppear);
    }

    private static IEnumerator<Wait> PushFail() => Game.Hero.Surrender(Caption.DogSaw);

    private void LetDogLoose()
    {
        dogPos = dogTran.LocalPosition;
        dogTran.SetActive(true);
        StartRoutine(DogAppear);
    }

    private IEnumerator<Wait> DogAppear()
    {
        do
        {
            yield return Wait.Seconds(DogPause);
        }
        while (Run.Random.Below(1, 100) > DogDraw);

        tipObj.SetActive(true);
        tipObj.ShakeAngle(TipDegrees, TipSwings, TipSeconds).Then(RunIn);
    }

    private void RunIn()
    {
        tipObj.SetActive(false);
        StartRoutine(Fail);
        if (!isMove)
        {
            dogTran.TweenLocalPosition(tipPos, RunInSeconds).Then(() => StartRoutine(DisplayTip));
        }
    }

    /// <summary>The moment that the hero has to stop in, before the dog can catch him.</summary>
    private IEnumerator<Wait> Fail()
    {
        yield return Wait.Seconds(GraceSeconds);
        dogComming = true;
    }

    /// <summary>The dog barks, sniffs and runs off.</summary>
    private IEnumerator<Wait> DisplayTip()
    {
        AudioManager.Instance.PlayTone(Tones.Bark);
        yield return Wait.Seconds(SniffSeconds);
        dogComming = false;
        if (!isMove)
        {
            dogTran.TweenLocalPosition(dogPos, RunOffSeconds).Then(() => StartRoutine(DogAppear));
        }
    }
}
