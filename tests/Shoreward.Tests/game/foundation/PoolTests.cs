/*
 * Tests the plain Pool, the pooling of scene objects built from templates, and the rule that only
 * one PoolManager lives at a time. Returned scene objects sleep under the manager, so without one,
 * or without a Poolable on the object, returning it destroys it. Tests that rely on a working
 * manager add it and run a step before taking anything.
 */
namespace Shoreward.Tests;

public class PoolTests
{
    [Fact]
    public void APoolGrowsByOneAndHandsOutWhatCameBackLast()
    {
        var made = 0;
        var pool = new Pool<string>(() => $"{++made}");
        string[] taken = [pool.Get(), pool.Get(), pool.Get()];

        pool.ReturnAll();

        // The elements come back as 3, 2, 1, and the count of 3 shows that the factory was not
        // called again.
        Assert.Equal(taken.Reverse(), [pool.Get(), pool.Get(), pool.Get()]);
        Assert.Equal(3, made);
    }

    [Fact]
    public void AStrangerOrASecondReturnIsRefused()
    {
        var pool = new Pool<object>(() => new object());
        var element = pool.Get();
        pool.Return(element);

        // Accepting an element twice would let the pool hand it to two users at once.
        Assert.Throws<InvalidOperationException>(() => pool.Return(element));
        Assert.Throws<InvalidOperationException>(() => pool.Return(new object()));
    }

    [Fact]
    public void APooledObjectSleepsUnderTheManagerUntilItIsTakenAgainOrReset()
    {
        using var run = new HeadlessRun();
        var manager = new SceneObject("Pools").Add<PoolManager>();
        run.Step();
        var template = new Template("Arrow", root => root.Add(new Poolable { initialPoolCapacity = 3 }));

        var arrow = Poolable.TryGetPoolable(template);
        // Leaving the manager first makes the check below show that the return itself moves the
        // arrow back.
        arrow.Transform.SetParent(null);
        PoolHelper.TryPool(arrow);
        Assert.Equal((false, manager.Transform), (arrow.IsActive, arrow.Transform.Parent));
        Assert.Same(arrow, Poolable.TryGetPoolable(template));
        Assert.True(arrow.IsActive);

        // The count covers the arrow in use as well as the two idle ones, and the reset destroys
        // it too.
        Assert.Equal(3, manager.RequestReset());
        Assert.False(arrow.Exists());
        Assert.True(Poolable.TryGetPoolable(template).Exists());

        var destroyed = Poolable.TryGetPoolable(template);
        // An object destroyed while it is out must not go back into the pool, or the next user
        // would get a dead one.
        destroyed.Destroy();
        PoolHelper.TryPool(destroyed);
        Assert.NotSame(destroyed, Poolable.TryGetPoolable(template));

        // Out in the world, as an arrow stuck in an island that is about to be unloaded, when the pools are emptied.
        var stray = Poolable.TryGetPoolable(template);
        stray.Transform.SetParent(null);
        manager.RequestReset();
        PoolHelper.TryPool(stray);
        run.Step();
        Assert.False(stray.Exists());
        Assert.NotSame(stray, Poolable.TryGetPoolable(template));
    }

    /// <summary>
    /// Each case lacks one of the two things that pooling needs: the Poolable in the first, the
    /// manager in the second.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void WhatCannotBePooledIsDestroyed(bool hasManager, bool isPoolable)
    {
        using var run = new HeadlessRun();
        if (hasManager)
            new SceneObject("Pools").Add<PoolManager>();
        var template = new Template(
            "Arrow",
            root => root.Add<SceneComponent>(isPoolable ? new Poolable() : new UnitsHolder())
        );

        var arrow = Poolable.TryGetPoolable(template);
        PoolHelper.TryPool(arrow);

        Assert.False(arrow.Exists());
    }

    [Fact]
    public void ASecondSingleInstanceGivesWayUntilTheFirstIsGone()
    {
        using var run = new HeadlessRun();
        var first = new SceneObject("First").Add<PoolManager>();
        var second = new SceneObject("Second").Add<PoolManager>();
        // The step is where the surplus instance is removed; the one added first stays.
        run.Step();
        Assert.False(second.Exists());
        Assert.Same(first, PoolManager.Ins);

        // Destroying the holder frees the place, so a later instance is accepted instead of being
        // removed.
        first.SceneObject.Destroy();
        var third = new SceneObject("Third").Add<PoolManager>();
        run.Step();
        Assert.Same(third, PoolManager.Ins);
    }
}
