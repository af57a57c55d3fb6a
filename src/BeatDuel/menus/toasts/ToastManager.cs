using System.Numerics;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Menus;

/// <summary>
/// Shows short messages that rise and go away, under the current scene's <see cref="ToastHolder"/>; every request
/// shows a new toast at once, with no queue. Toasts are recycled through a pool.
/// </summary>
public sealed class ToastManager : Singleton<ToastManager>, IToastCache
{
    public const string TemplatePath = "Toast";
    public const string NoHolderMessage = "Can not find toast holder. Please add one";

    public ObjectPool? toastPool;

    protected override void Awake()
    {
        base.Awake();
        toastPool = new ObjectPool();
    }

    /// <summary>Shows <paramref name="message"/>; <paramref name="flag"/> has no effect. Without a holder only an error is logged.</summary>
    public void showToast(string message, bool flag = false, Action? onComplete = null)
    {
        var holder = ToastHolder.instance;
        if (!holder.IsAlive() || toastPool is null)
        {
            Log.Error(NoHolderMessage);
            return;
        }
        var toast = toastPool.Take() ?? CreateToast();
        if (toast is null) return;
        toast.SetActive(true);
        toast.Transform.SetParent(holder!.Transform, false);
        toast.Transform.LocalScale = Vector3.One;
        toast.Transform.Position = Vector3.Zero;
        toast.GetComponent<Toast>()?.showToast(this, message, onComplete);
    }

    public void backToCache(GameObject toast) => toastPool?.Release(toast);

    GameObject? CreateToast()
    {
        var toast = PackagedTemplates.Build(TemplatePath, null);
        if (toast is null) return null;
        toastPool!.AddUsed(toast);
        return toast;
    }
}
