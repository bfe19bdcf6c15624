namespace Shoreward.Game;

// What the brain and its states may ask of the body. A request without the troop's own key does nothing.
public abstract partial class Troop
{
    private Tween? _manualMoveTween;
    private MoveMethod _moveMethod;
    private Sequence? _action;

    public void RequestChangeAnim(AnimGroup animGroup, Key key)
    {
        if (key == _selfKey)
            _animator.SetAnimation(animGroup);
    }

    public void RequestSetTransformParent(Transform parent, Key key)
    {
        if (key == _selfKey)
            Transform.SetParent(parent);
    }

    public void RequestSetPosition(Vector3 position, Key key, bool isLocalPosition)
    {
        if (key != _selfKey)
            return;
        if (isLocalPosition)
            Transform.LocalPosition = position;
        else
            Transform.Position = position;
    }

    public void RequestChangeMoveMethod(Key key, MoveMethod moveMethod)
    {
        if (key != _selfKey)
            return;
        _manualMoveTween?.Kill();
        if (moveMethod == _moveMethod)
            return;
        if (moveMethod is not (MoveMethod.Manual or MoveMethod.Agent or MoveMethod.Rigidbody))
            throw new NotImplementedException();
        if (moveMethod == MoveMethod.Agent && this is Attacker { onBoat: true })
        {
            Log.Error("Cannot set move method to Agent when attacker is onboat");
            return;
        }

        _moveMethod = moveMethod;
        // Stopped first: an agent that is switched off has already left the mesh.
        if (moveMethod != MoveMethod.Agent)
            _agentHandler.Stop(key);
        _agentHandler.SetAgentActive(key, moveMethod == MoveMethod.Agent);
        _rigidbodyHandler.SetRigidbodyActive(key, moveMethod == MoveMethod.Rigidbody);
    }

    /// <summary>Walks straight through the points, off the mesh too. A speed of 0 means the troop's own.</summary>
    public void RequestMoveManual(Key key, Vector3[] path, Action? onDone, float customSpeed)
    {
        if (key != _selfKey)
            return;
        if (_moveMethod != MoveMethod.Manual)
        {
            Log.Info("RequestMoveManual fail!");
            return;
        }

        var length = Vector3.Distance(Position, path[0]);
        for (var i = 1; i < path.Length; i++)
            length += Vector3.Distance(path[i - 1], path[i]);
        var speed = customSpeed == 0 ? _agentHandler.speed : customSpeed;

        _manualMoveTween?.Kill();
        _manualMoveTween = Transform.TweenPath(path, length / speed, FaceNextPoint).Linear();
        if (onDone is not null)
            _manualMoveTween.OnDone(onDone);

        void FaceNextPoint(int next)
        {
            if (next < path.Length)
                Face(path[next]);
        }
    }

    public void RequestMoveAgent(Key key, Vector3 destination, float stopRange)
    {
        if (_moveMethod == MoveMethod.Agent)
            _agentHandler.MoveToPosition(key, destination, stopRange);
    }

    public void RequestMoveAgent(Key key, Transform target, float stopRange)
    {
        if (_moveMethod == MoveMethod.Agent)
            _agentHandler.MoveToTarget(key, target, stopRange);
    }

    public void RequestStopAgent(Key key)
    {
        if (_moveMethod == MoveMethod.Agent)
            _agentHandler.Stop(key);
    }

    public void RequestSetBackwardMode(Key key, bool isBackwarding, float backwardSpeed)
    {
        if (_moveMethod == MoveMethod.Agent)
            _agentHandler.SetMoveBackward(key, isBackwarding, backwardSpeed);
    }

    public void RequestRotationTo(Vector3 forward, Key key) => _agentHandler.SetForward(forward, key);

    /// <summary>The normal attack: one blow on the target, unless the kind fights in another way.</summary>
    public virtual void RequestPerformAttack(Key key, Troop? target)
    {
        if (key != _selfKey)
            return;
        if (target.Exists())
            Strike(target);
        Shortcut.Audio.PlaySound(Sounds.Attack);
    }

    public void CommandWarpToPosition(Vector3 position) => _agentHandler.WarpToPosition(_selfKey, position);

    public void CommandWarpToRotation(Vector3 forward) => _agentHandler.WarpToRotation(_selfKey, forward);

    /// <summary>How this kind's normal attack lands.</summary>
    protected virtual void Strike(Troop target) => target.TakeDamageFrom(this, _stat.attackNormal);

    /// <summary>An arrow that is aimed to hit as often as the archer's stats say.</summary>
    protected void ShootArrow(Troop target) =>
        PoolHelper
            .GetPoolableObject<Arrow>(Shortcut.Config.Templates.ArrowTemplate)!
            .SetupAndFire(this, _stat.attackNormal, target, Chance.Value < _stat.ArcherExtraStat.HitTargetRate);

    protected void Face(Vector3 point) => RequestRotationTo(point - Position, _selfKey);

    /// <summary>The sequence of a skill or an item. It replaces any earlier one, and ends with the troop.</summary>
    protected Sequence StartAction()
    {
        _action?.Kill();
        return _action = new Sequence(SceneObject);
    }
}
