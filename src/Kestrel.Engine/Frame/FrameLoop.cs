/*
 * Takes the frame time from the host first, because the later stages read that clock, then runs
 * input, physics, updates, animation, canvas, sound, drawing and end-of-frame work in a fixed
 * order.
 */
using Kestrel.Engine.Animation;
using Kestrel.Engine.Input;
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;
using Kestrel.Engine.Tweening;
using Kestrel.Engine.UI;

namespace Kestrel.Engine;

/// <summary>One frame of the game, in order.</summary>
public static class FrameLoop
{
    public static void Step()
    {
        var host = Kernel.Host;
        Clock.BeginFrame(host.NextFrameTime());

        host.PollEvents();
        Devices.Update();

        // Runs zero or more times: with steps of 0.02, a first frame of 0.05 seconds gives two and
        // carries 0.01 over. The call that returns false also switches Clock.DeltaTime back to the
        // frame's.
        while (Clock.BeginPhysicsStep())
        {
            StepScheduler.Run(UpdateStep.Physics);

            PhysicsWorld.Step(Clock.PhysicsDeltaTime);
            Wait.Resume(WaitPhase.PhysicsStep);
            Coroutine.Resume(WaitPhase.PhysicsStep);
        }

        StepScheduler.Run(UpdateStep.Update);
        Content.LoadQueue.Pump();
        Wait.Resume(WaitPhase.Frame);
        Coroutine.Resume(WaitPhase.Frame);

        Tweens.Update();
        AnimationLoop.Update();

        StepScheduler.Run(UpdateStep.Late);

        Canvas.UpdateAll();

        Audio.SoundSystem.Update();

        RenderPipeline.DrawFrame();
        host.Present();

        Wait.Resume(WaitPhase.EndOfFrame);
        Coroutine.Resume(WaitPhase.EndOfFrame);
        DestructionQueue.Flush();
    }
}
