// One part of a pop-up that travels between its waiting place and its shown place while the
// window shows and hides, fading with its canvas group when it has one.
using System.Numerics;
using Platform.Interface;

namespace TalvenorEngine;

public readonly record struct PopupMove(RectTransform Rect, Vector2 Closed, Vector2 Opened, CanvasGroup? Group = null);
