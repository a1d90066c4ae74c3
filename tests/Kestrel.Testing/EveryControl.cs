/*
 * Holds a whole menu scene as YAML text, which a test can hand to EngineTest.LoadScene. Under one
 * canvas stand two columns: Controls, with the parts a user operates, and Samples, with labels and
 * images that only show how they are drawn. A control finds its parts through references such as
 * "#Tick" or "#Play/Marker", so renaming an object means changing the references to it as well.
 * Label occurs many times, which does no harm as no reference names it. Shapes come from colours
 * and corner radii alone.
 */
namespace Kestrel.Testing;

/// <summary>A scene with a menu of every control, and samples of what images and labels can do. It needs no pictures.</summary>
public static class EveryControl
{
    /// <summary>
    /// The closing quotes set the indentation that is stripped, so no line may start left of them.
    /// Colours are quoted because a bare # after a space starts a YAML comment. The anchor &amp;row
    /// must stay above the rows that reuse it as *row. Saves takes the height left over: the rows
    /// above it and the gaps use at least 84 + 4 × 72 + 6 × 20 = 492 of 960, while its slots need 8
    /// × 70 + 7 × 10 = 630, so the list has to scroll. In Porthole, Sea and Sky fill the 140
    /// exactly (80 + 60), and a radius of 70 makes it round.
    /// </summary>
    public const string Scene = """
        Events:
          EventSystem: { firstSelected: "#Play" }
        Menu:
          Canvas: {}
          CanvasScaler: {}
          Image: { color: "#F2E4C4" }
          children:
            Controls:
              rect: center 760x960 at -420 0
              Image: { color: "#FDF5E1", cornerRadius: 36 }
              CanvasGroup: {}
              ColumnLayout: { padding: 40, spacing: 20, childWidth: Fill }
              children:
                Title:
                  TextLabel: { text: Every control, fontSize: 64, align: Center, color: "#3B3247" }
                Play:
                  rect: 84
                  Image: { color: "#1B8FA0", cornerRadius: 24 }
                  Button: { highlight: "#Play/Marker" }
                  children:
                    Marker: { rect: left 28 margin 28, Image: { cornerRadius: 14 } }
                    Label: { TextLabel: { text: Play, align: Center } }
                Hints:
                  rect: 72
                  Image: &row { color: "#F2E4C4", cornerRadius: 18 }
                  Toggle: { whenOn: "#Tick" }
                  children:
                    Label: { rect: fill margin 24 0, TextLabel: { text: Hints, color: "#3B3247" } }
                    Box:
                      rect: right 44 margin 16
                      Image: { cornerRadius: 10 }
                      children:
                        Tick: { rect: fill margin 8, Image: { color: "#1B8FA0", cornerRadius: 6 } }
                Volume:
                  rect: 72
                  Image: *row
                  Slider: { fill: "#Level", handle: "#Knob", max: 100, value: 50 }
                  children:
                    Track:
                      rect: middle-row 14 margin 40 0
                      Image: { color: "#DFCBA2", cornerRadius: 7 }
                      children:
                        Level: { Image: { color: "#1B8FA0", cornerRadius: 7 } }
                        Knob: { rect: 44, Image: { color: "#3B3247", cornerRadius: 22 } }
                Language:
                  rect: 72
                  Image: *row
                  Dropdown: { caption: "#Caption", list: "#Choices", options: [English, Español, Cymraeg] }
                  children:
                    Caption: { rect: fill margin 24 0, TextLabel: { color: "#3B3247" } }
                    Choices:
                      rect: bottom-edge 400 pivot 0.5 1
                      Image: { color: "#3B3247", cornerRadius: 18 }
                      ColumnLayout: { padding: 8, spacing: 4, childWidth: Fill }
                      ContentFitter: { height: true }
                      children:
                        Choice:
                          rect: 60
                          Image: { color: "#FDF5E1", cornerRadius: 12 }
                          Toggle: {}
                          children:
                            Label: { rect: fill margin 16 0, TextLabel: { color: "#3B3247" } }
                Name:
                  rect: 72
                  Image: *row
                  Mask: {}
                  TextField: { label: "#Typed", placeholder: "#Prompt", characterLimit: 12 }
                  children:
                    Prompt: { rect: fill margin 24 0, TextLabel: { text: Your name, style: Italic, color: "#73687C" } }
                    Typed: { rect: fill margin 24 0, TextLabel: { color: "#3B3247" } }
                Saves:
                  LayoutElement: { flexibleHeight: 1 }
                  Image: { color: clear }
                  Mask: {}
                  ScrollView: { content: "#Slots", verticalBar: "#Bar" }
                  children:
                    Slots:
                      rect: top-edge margin 0 0 32 0
                      ColumnLayout: { spacing: 10, childWidth: Fill }
                      ContentFitter: { height: true }
                      children:
                        Slot:
                          copies: 8
                          rect: 70
                          Image: { color: "#BFE9E6", cornerRadius: 18 }
                          Button: {}
                          children:
                            Label: { TextLabel: { text: Empty slot, align: Center, color: "#14626F" } }
                    Bar:
                      rect: right-edge 16
                      Image: { color: "#F2E4C4", cornerRadius: 8 }
                      Scrollbar: { handle: "#Thumb", graphic: "#Thumb" }
                      children:
                        Thumb: { Image: { color: "#73687C", cornerRadius: 8 } }
            Samples:
              rect: center 820x960 at 420 0
              ColumnLayout: { padding: 20, spacing: 18, childWidth: Fill }
              children:
                Tags:
                  TextLabel:
                    color: "#3B3247"
                    text: >-
                      Plain, <b>bold</b>, <i>italic</i>, <u>underlined</u>, <s>struck through and wrapped</s> and
                      <color=#D9534A>coloured</color>. ¿Qué tal, señor? AVATAR Today 3 < 4
                Small: { TextLabel: { text: Small print stays legible in a small window., fontSize: 22, color: "#3B3247" } }
                Huge: { TextLabel: { text: Quill&, fontSize: 170, outlineWidth: 6, outlineColor: "#3B3247" } }
                Cut:
                  TextLabel: { text: This line is far too long for the room that it has been given, wraps: false, overflow: Ellipsis, color: black }
                Shrunk:
                  LayoutElement: { preferredHeight: 60 }
                  TextLabel: { text: This line is far too long for the room that it has been given, autoSize: true, color: black }
                Fills:
                  RowLayout: { spacing: 24 }
                  children:
                    Dial: { rect: 140, Image: { color: "#1B8FA0", cornerRadius: 70, fill: Clockwise, fillAmount: 0.7 } }
                    Gauge: { rect: 300x60, Image: { color: "#D9534A", cornerRadius: 30, fillAmount: 0.6 } }
                    Porthole:
                      rect: 140
                      Mask: { cornerRadius: 70 }
                      children:
                        Sea: { rect: bottom-edge 80, Image: { color: "#3590B8" } }
                        Sky: { rect: top-edge 60, Image: { color: white } }
        """;
}
