using Unlatch.Game.Services.Tutorial;

namespace Unlatch.Game.Shell.Tutorial;

/// <summary>The authored look of every step of the tutorial.</summary>
public sealed class TutorialStepsConfig
{
    public List<TutorialStepConfig> Steps { get; init; } = [];

    public TutorialStepConfig? GetConfigByType(TutorialStepType type) => Steps.Find(step => step.StepTypeName == type.ToString());
}
