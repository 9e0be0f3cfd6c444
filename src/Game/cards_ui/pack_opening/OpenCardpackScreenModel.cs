/*
 * Holds no state; it fills the model type argument of OpenCardpackScreenController.
 */
namespace IronCup.CardsUi;

public sealed class OpenCardpackScreenModel : Model;
