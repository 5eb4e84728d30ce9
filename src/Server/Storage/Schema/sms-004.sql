-- Who made each wrong try at a number, so that a player's own first tries are judged by its own budgets alone.
ALTER TABLE mobileNumberWrongTries ADD COLUMN userID TEXT NOT NULL DEFAULT '';
CREATE INDEX mobileNumberWrongTriesByPlayer ON mobileNumberWrongTries (number, userID, triedAt);
