namespace IronCup.Frame;

/// <summary>Builds and binds one screen or modal, around the given model or else a new one.</summary>
public delegate ModelViewController? ViewRecipe(Model? model);
