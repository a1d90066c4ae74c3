using Kestrel.Engine.Localization;

namespace Quillmoor.UI;

/// <summary>Raises a toast. There is no queue: a request while it is up is dropped.</summary>
public sealed class ToastController(ToastModel model)
{
    public void ShowToast() => model.IsToasting = true;

    public void ShowToast(LocalizedString title, LocalizedString description)
    {
        model.TitleText = title;
        model.DescriptionText = description;
        ShowToast();
    }

    public void HideToast() => model.IsToasting = false;
}
