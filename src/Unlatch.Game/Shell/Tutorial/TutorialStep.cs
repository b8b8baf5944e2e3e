using Unlatch.Game.Services.Tutorial;

namespace Unlatch.Game.Shell.Tutorial;

/// <summary>One step of the tutorial. A step without an action only shows a message.</summary>
public sealed record TutorialStep(Action? Action, float DelayBeforeNextStep, TutorialStepType StepType);
