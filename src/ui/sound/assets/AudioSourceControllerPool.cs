/*
 * Keeps stopped controllers for reuse, so that playing a sound seldom has to build a scene object.
 * AudioManager.Play takes one out, AudioSourceController.Stop puts it back, and the manager's
 * frame step trims the list. The list is static, so a process reset has to clear it.
 */
using Throngway.Engine.Audio;

namespace Tavix.AudioSystem;

/// <summary>The idle controllers, newest last. They go with their scene, so an entry may have been destroyed.</summary>
public static class AudioSourceControllerPool
{
    private const int maxPool = 20;
    private const float updateInterval = 10;

    private static readonly List<AudioSourceController> listAudioSourceController = [];

    private static float lastTimeUpdate;

    static AudioSourceControllerPool() => ProcessState.OnReset(() =>
    {
        listAudioSourceController.Clear();
        lastTimeUpdate = 0;
    });

    public static AudioSourceController GetFromPool()
    {
        // Taking from the end shifts no other entry. Dead or busy entries are dropped on the way,
        // and an empty list leads to a new controller.
        while (listAudioSourceController is [.., var last])
        {
            listAudioSourceController.RemoveAt(listAudioSourceController.Count - 1);
            if (!last.IsAlive() || last.InUse) continue;
            AudioSystemUtility.ResetAudioSource(last.AudioSource);
            last.Object.SetActive(true);
            return last;
        }
        var speaker = new SceneObject("[ASC]");
        AudioSourceController controller = speaker.Add<AudioSourceController>();
        // A controller built in code has no authored source, so it must be given one before use.
        AudioSourceController.SetAudioSource(controller, speaker.Add<AudioSource>());
        return controller;
    }

    public static void PutInPool(AudioSourceController? controller)
    {
        // The caller must have left the playing state first, as Stop does, or the controller is
        // refused.
        if (!controller.IsAlive() || controller.InUse) return;
        // One stopped twice is listed twice: the entry taken first puts it in use, and the other is then dropped.
        listAudioSourceController.Add(controller);
        controller.Object.SetActive(false);
    }

    public static void RemoveFromPool(AudioSourceController controller) => listAudioSourceController.Remove(controller);

    public static void ClearPoolIfMaximum()
    {
        // Going backwards keeps the indexes still to visit valid after a removal. With 23 idle
        // entries, indexes 22, 21 and 20 go and 20 entries stay.
        for (int i = listAudioSourceController.Count - 1; i >= 0 && listAudioSourceController.Count > maxPool; i--)
        {
            AudioSourceController? live = listAudioSourceController[i].IfAlive();
            if (live is { InUse: true }) continue;
            listAudioSourceController.RemoveAt(i);
            live?.Object.Destroy();
        }
    }

    internal static void TrimIfDue()
    {
        if (Clock.UnscaledTime - lastTimeUpdate < updateInterval) return;
        lastTimeUpdate = Clock.UnscaledTime;
        ClearPoolIfMaximum();
    }
}
