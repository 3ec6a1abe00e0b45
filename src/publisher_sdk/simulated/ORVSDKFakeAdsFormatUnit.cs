using System.Globalization;
using Throngway.Engine.UI;

namespace OrvaneSDK;

/// <summary>
/// A simulated format of one ad unit at a time, loaded, shown, hidden and destroyed on the caller's word. Its overlay is built
/// at the first show and kept, hidden, until destroy. A close always closes what is on screen, and an overlay that went with
/// its scene counts as closed, so that neither can leave the format stuck as shown.
/// </summary>
public abstract class ORVSDKFakeAdsFormatUnit<TSelf> : ORVSDKFakeAdsFormat<TSelf> where TSelf : ORVSDKFakeAdsFormatUnit<TSelf>, new()
{
    private protected string _adUnitId = "";
    private protected bool _isLoaded;
    private protected bool _isShown;

    // The overlay and the unit that it was built for, which is what it reports.
    private protected AnchoredRect? overlay;
    private protected string overlayUnit = "";

    /// <summary>Whether a show can fail: the full-screen ones can, the panels not.</summary>
    private protected abstract bool ShowCanFail { get; }

    private protected abstract AnchoredRect BuildOverlay(AnchoredRect canvas, string adUnitId);

    /// <summary>Displayed for a full-screen ad, expanded for a panel.</summary>
    private protected abstract void RaiseShown(string adUnitId);

    /// <summary>Hidden for a full-screen ad, collapsed for a panel.</summary>
    private protected abstract void RaiseClosed(string adUnitId);

    private protected virtual void RaiseShowFailed(string adUnitId) { }

    /// <summary>Builds the overlay for a unit, over the first canvas of the scene.</summary>
    private protected bool InitializeUI(string? adUnitId)
    {
        overlay.Destroy();
        overlayUnit = adUnitId ?? "";
        overlay = BuildOverlay(FindCanvas(), overlayUnit);
        return true;
    }

    private protected void Load(string? adUnitId)
    {
        if (string.IsNullOrEmpty(adUnitId))
        {
            Error("AdUnitId không hợp lệ: Không thể load!");
            RaiseLoadFailed(adUnitId, "Lỗi: AdUnitId không hợp lệ");
            return;
        }
        if (_isLoaded && adUnitId == _adUnitId)
        {
            Info("Đã load trước đó: " + adUnitId);
            RaiseLoaded(adUnitId, AdInfo(adUnitId));
            return;
        }
        _adUnitId = adUnitId;
        if (DrawFails())
        {
            Error("Load thất bại: " + adUnitId + " - Lỗi: Thất bại do mô phỏng");
            RaiseLoadFailed(adUnitId, "Lỗi: Thất bại do mô phỏng");
            _isLoaded = false;
            return;
        }
        _isLoaded = true;
        Info("Load thành công: " + adUnitId);
        RaiseLoaded(adUnitId, AdInfo(adUnitId));
    }

    private protected bool IsReady(string? adUnitId)
    {
        if (adUnitId != _adUnitId)
        {
            Warning("AdUnitId không khớp: " + adUnitId);
            return false;
        }
        Info(string.Format(CultureInfo.InvariantCulture, "Kiểm tra trạng thái: {0} - Sẵn sàng: {1}", adUnitId, _isLoaded));
        return _isLoaded;
    }

    private protected void Show(string? adUnitId)
    {
        NoticeOverlayGone();
        if (!_isLoaded || adUnitId != _adUnitId)
        {
            Error("Chưa load hoặc AdUnitId không khớp: " + adUnitId + " - Không thể hiển thị!");
            return;
        }
        if (_isShown)
        {
            Info("Đã hiển thị trước đó: " + adUnitId);
            return;
        }
        if (ShowCanFail && DrawFails())
        {
            Error("Hiển thị thất bại: " + adUnitId + " - Lỗi: Thất bại do mô phỏng");
            RaiseShowFailed(adUnitId);
            return;
        }
        // An overlay built for another unit would report that unit's clicks and close.
        if (!overlay.IsAlive() || overlayUnit != adUnitId) InitializeUI(adUnitId);
        overlay!.Object.SetActive(true);
        _isShown = true;
        Info("Đang hiển thị: " + adUnitId);
        RaiseShown(adUnitId);
    }

    private protected void Hide(string? adUnitId)
    {
        NoticeOverlayGone();
        if (!_isShown || adUnitId != _adUnitId)
        {
            Warning("Chưa hiển thị hoặc AdUnitId không khớp: " + adUnitId);
            return;
        }
        Close();
    }

    private protected void Destroy(string? adUnitId)
    {
        if (adUnitId != _adUnitId)
        {
            Warning("AdUnitId không khớp: " + adUnitId);
            return;
        }
        overlay.Destroy();
        overlay = null;
        (_isLoaded, _isShown, _adUnitId) = (false, false, "");
        Info("Đã hủy: " + adUnitId);
        RaiseClosed(adUnitId!);
    }

    /// <summary>The close button: whatever was loaded since, it takes off the overlay that is on screen.</summary>
    private protected void CloseButton()
    {
        if (overlay.IsAlive() && overlay.Object.IsActive) Close();
    }

    protected override void OnFrame() => NoticeOverlayGone();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!_isLoaded || !overlay.IsAlive()) return;
        Info("Hủy bởi component: " + _adUnitId);
        RaiseClosed(_adUnitId);
    }

    private void Close()
    {
        overlay!.Object.SetActive(false);
        _isShown = false;
        Info("Đã ẩn: " + overlayUnit);
        RaiseClosed(overlayUnit);
    }

    // The canvas that the overlay hung from went with its scene: the ad is no longer seen, so it was closed.
    private void NoticeOverlayGone()
    {
        if (!_isShown || overlay.IsAlive()) return;
        overlay = null;
        _isShown = false;
        Info("Đã ẩn: " + overlayUnit);
        RaiseClosed(overlayUnit);
    }
}
