/*
 * Creates a container from its template, at once or awaited; both ways end in CreateInstanceCore,
 * which parents it, registers it for ticks and then initialises it. FreeInstance, which Dispose
 * calls, takes it down again.
 */
namespace Velloran.LegacyUi;

/// <summary>A container that is made from the template named after its type, and is ticked by the tick manager.</summary>
public abstract class PanelContainer<T> : PanelContainer, IDisposable
    where T : PanelContainer<T>
{
    /// <summary>
    /// Each closed type has its own value: a T named Foo gives "templates/scripts/UI/Foo".
    /// </summary>
    public static string Path { get; } = "templates/scripts/UI/" + typeof(T).Name;

    public static T CreateInstance(Camera? camera) =>
        CreateInstanceCore(PanelGetter.Provider.LoadSceneObject<T>(Path, LoadingParams.Default, SceneObjectLoadingParams.Default), camera);

    public static async Task<T> CreateInstanceAsync(Camera? camera) =>
        CreateInstanceCore(await PanelGetter.Provider.LoadSceneObjectAsync<T>(Path), camera);

    public void FreeInstance()
    {
        // Ticking stops first, so that the tick manager no longer holds a container that is being
        // taken down.
        TickableManager.Deregister(this);
        DeInit();
        SceneObject.Destroy();
    }

    public virtual void Dispose() => FreeInstance();

    private static T CreateInstanceCore(T? instance, Camera? camera)
    {
        var container = instance ?? throw new InvalidOperationException($"There is no container '{Path}'.");
        container.Transform.SetParent(SingletonHolder.Get(keepOnSceneLoad: true));
        TickableManager.Register(container);
        container.Init(camera);
        return container;
    }
}
