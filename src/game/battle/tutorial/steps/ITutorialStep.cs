namespace Velloran.Game.Battle;

/// <summary>One lesson of a tutorial level. Once started, it runs until it announces its end.</summary>
public interface ITutorialStep
{
    event Action<ITutorialStep>? EventStepEnded;

    string ID { get; }

    IStepModel? Model { get; }

    void SetModel(IStepModel? model);

    void StartProcess();
}
