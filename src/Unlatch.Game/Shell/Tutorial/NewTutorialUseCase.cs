using Unlatch.Game.Common;
using Unlatch.Game.Services.Tutorial;
using static Unlatch.Game.Services.Tutorial.TutorialStepType;

namespace Unlatch.Game.Shell.Tutorial;

/// <summary>
/// The tutorial's steps, and the place the player has reached. Each window registers the steps that press its own
/// buttons; a step that nobody has registered when its turn comes is passed over.
/// </summary>
public sealed class NewTutorialUseCase
{
    private static readonly TutorialStepType[] MessageSteps =
    [
        WelcomeMessage, ItsSpinMode, SpinModeFirstReward, WonFirstWeapon, CollectionsWelcomeMessage,
        FinishFirstCollectionGoodbye, LowEnergyWarning, OpenFreeCases, QuestExplanation, RestoreEnergy,
    ];

    private readonly SortedList<TutorialStepType, TutorialStep> steps = [];
    private readonly MainMono mainMono;

    // The step itself and not its position, which a window that registers late would shift.
    private TutorialStep current;

    public NewTutorialUseCase(MainMono mainMono)
    {
        this.mainMono = mainMono;
        foreach (var type in MessageSteps)
        {
            AddStep(null, type);
        }

        current = steps.GetValueAtIndex(0);
    }

    private int NextIndex => steps.IndexOfKey(current.StepType) + 1;

    /// <summary>Registers a step. Of several registrations of one type, the first holds.</summary>
    public void AddStep(Action? action, TutorialStepType stepType, float delayBeforeNextStep = 0)
    {
        if (!steps.TryAdd(stepType, new TutorialStep(action, delayBeforeNextStep, stepType)))
        {
            Log.Warning($"Step {stepType} is already added! Skipped...");
        }
    }

    /// <summary>Runs the current step's action, waits out its delay and moves on.</summary>
    public void ExecuteCurrentStep(Action? onComplete = null)
    {
        current.Action?.Invoke();
        if (IsNextStepDelayed())
        {
            mainMono.After(current.DelayBeforeNextStep, MoveOn);
        }
        else
        {
            MoveOn();
        }

        void MoveOn()
        {
            if (HasNextStep())
            {
                current = steps.GetValueAtIndex(NextIndex);
            }

            onComplete?.Invoke();
        }
    }

    public bool HasNextStep() => NextIndex < steps.Count;

    public TutorialStepType GetCurrentStepType() => current.StepType;

    public bool IsNextStepDelayed() => current.DelayBeforeNextStep > 0;

    public bool HasCurrentStepAction() => current.Action is not null;
}
