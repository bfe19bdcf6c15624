namespace Shoreward.Game;

/// <summary>Takes a playing effect back to its pool when it is over.</summary>
public sealed class EffectUnit : SceneComponent
{
    private ParticleEmitter particleSystem = null!;
    private EffectType effectType;
    private bool hasSetupOnce;
    private Vector3 baseScale;
    private bool hasCallbackCalledOnce;

    /// <param name="parent">With none, the effect goes to the top of the active scene.</param>
    public void Setup(EffectType effectType, Transform? parent, Vector3 position)
    {
        this.effectType = effectType;
        if (parent is null)
            SceneObject.MoveToScene(SceneGraph.ActiveScene);
        else
            Transform.SetParent(parent, keepWorldPlacement: false);
        Transform.Position = position;
        hasCallbackCalledOnce = false;

        if (hasSetupOnce)
        {
            Transform.LocalScale = baseScale;
            return;
        }
        particleSystem = SceneObject.GetBelow<ParticleEmitter>()!;
        particleSystem.Stopped += OnParticlesStopped;
        baseScale = Transform.LocalScale;
        hasSetupOnce = true;
    }

    /// <summary>Ends a looping effect at once. One that plays once is left to finish.</summary>
    public void StopLoopEffect()
    {
        if (effectType == EffectType.Loop)
            PoolHelper.TryPool(SceneObject);
    }

    private void OnParticlesStopped()
    {
        if (effectType != EffectType.Once || hasCallbackCalledOnce)
            return;
        PoolHelper.TryPool(SceneObject);
        hasCallbackCalledOnce = true;
    }
}
