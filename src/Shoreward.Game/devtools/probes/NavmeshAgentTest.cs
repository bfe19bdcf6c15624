namespace Shoreward.Game;

/// <summary>Sends an agent to a target when F1 is pressed.</summary>
public sealed class NavmeshAgentTest : SceneComponent
{
    internal Transform target = null!;
    internal Vector3 targetOffset;
    internal NavAgent agent = null!;

    protected override void OnFrame()
    {
        if (Input.WasPressed(KeyboardKey.F1))
            agent.SetDestination(target.Position + targetOffset);
    }
}
